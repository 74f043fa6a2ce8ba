# shellcheck shell=bash disable=SC2034
# What run.sh and test.sh need of the system, as "Debian package: what it is".

TO_PLAY=(
  "libx11-6: Xlib"
  "libxcursor1: the X cursor library"
  "libxi6: the X input library"
  "libxinerama1: the Xinerama library"
  "libxrandr2: the X RandR library"
  "libgl1: OpenGL"
  "libgl1-mesa-dri: an OpenGL 3.3 driver"
  "libfontconfig1: Fontconfig"
  "fonts-ebgaramond: the font EB Garamond"
  "fonts-inter: the font Inter"
  "fonts-noto-cjk: the Noto fonts for Chinese and Japanese"
)

TO_TEST=(
  "xvfb: the virtual X server Xvfb"
  "xdotool: xdotool"
)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs what is missing on Debian and its relatives. Elsewhere it can only say what is needed.
require() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Morvex needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  if ! command -v apt-get >/dev/null; then
    if [[ $(uname) == Linux ]]; then
      printf 'Needs %s\n' "${@#*: }" >&2
    else
      echo "Morvex looks its best with the fonts EB Garamond and Inter installed." >&2
    fi
    return
  fi

  local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  for package in "${@%%:*}"; do
    [[ $(dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  if ! { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -qq --no-install-recommends "${missing[@]}"; } >&2; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}
