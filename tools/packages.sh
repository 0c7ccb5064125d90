# Sourced by the project's scripts. Installs missing system packages, on Debian and its relatives.

# Fonts, and the OpenGL, X11 and sound libraries that the window loads at run time.
PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libpulse0)

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  # One unreachable source fails the update, although the others may well have the packages.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed. Trying without them." >&2
}

require_dotnet() {
  command -v dotnet >/dev/null || { echo "Quorvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
}
