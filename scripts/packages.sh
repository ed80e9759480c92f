# Sourced by play.sh and test.sh.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# OpenGL, the window, sound, and a font with Chinese letters.
play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libasound2 fonts-noto-cjk)

# Newer releases add "t64" to the names of some libraries.
is_installed() {
  [[ $(dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null) == *'ok installed'* ]]
}

# On Debian and its relatives, installs those of the named packages that are missing. Elsewhere it does nothing.
install_missing() {
  command -v dotnet >/dev/null || { echo "Pulvero needs the .NET 10 SDK: https://dot.net/download" >&2; exit 1; }
  command -v apt-get >/dev/null || return 0

  local missing=() as_root=() package
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed; trying without them." >&2
}
