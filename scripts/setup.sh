# shellcheck shell=bash
# Sourced by play.sh and test.sh: what a machine needs besides the .NET SDK.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts, OpenGL (Mesa also draws without a graphics card) and the X libraries that the window opens at run time.
GAME_PACKAGES=(fonts-dosis fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

# A virtual screen, a pointer to move on it, a way to take its picture, and a manager to minimise and close windows.
TEST_PACKAGES=(xvfb xauth xdotool x11-apps openbox)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Where it cannot, it says how, and the caller goes on.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(--non-interactive)
  fi
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)

  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >/dev/null && return
  echo "They could not be installed; going on without. To install them: sudo apt-get install ${missing[*]}" >&2
}
