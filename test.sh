#!/usr/bin/env bash
# Checks everything: the formatting, the build, the tests, and the real game in a window on a virtual screen.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

require_dotnet
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/**' '**/obj/**'

echo "== Build"
dotnet build --configuration Release --verbosity quiet -warnaserror

echo "== Tests"
dotnet test --configuration Release --no-build

echo "== A bot at play"
for style in player wild; do
  dotnet run --project tools/Playtest --configuration Release --no-build -- soak --minutes 5 --style "$style"
done

echo "== Crashes and damaged saves"
dotnet run --project tools/Playtest --configuration Release --no-build -- crash --kills 3 --damages 2 --quits 5

echo "== The real window"
if command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && command -v openbox >/dev/null; then
  xvfb-run --auto-servernum --server-args '-screen 0 1400x1400x24' tests/Window/run.sh
else
  echo "The window was not tested: that needs Xvfb, xdotool and Openbox." >&2
  exit 1
fi

echo "All is well."
