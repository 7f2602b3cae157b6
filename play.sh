#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/setup.sh"

require_dotnet
install_missing "${GAME_PACKAGES[@]}"

echo "Building Coin Frenzil..." >&2
if ! report=$(dotnet build "$root/src/Desktop" --configuration Release --verbosity quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi

# The game takes this process's place, so that a signal reaches it and it saves.
exec dotnet "$root/src/Desktop/bin/Release/net10.0/CoinFrenzil.dll" "$@"
