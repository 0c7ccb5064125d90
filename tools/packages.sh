# Sourced by the project's scripts. Installs missing system packages, on Debian and its relatives.

# Fonts, and the OpenGL, X11 and sound libraries that the window loads at run time.
PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libpulse0)
# What tools/measure.sh needs to decode and measure the shipped sounds: about 125 MB to download, 680 MB on disk.
SOUND_CHECK_PACKAGES=(python3-numpy python3-scipy vorbis-tools)

# What a package is for, in the words of the line that asks for it to be installed by hand.
package_purpose() {
  case $1 in
    fonts-noto-cjk) echo "Chinese characters" ;;
    libfontconfig1) echo "finding the fonts" ;;
    libgl1 | libgl1-mesa-dri) echo "drawing with OpenGL" ;;
    libx11-6 | libxext6 | libxcursor1 | libxi6 | libxrandr2 | libxfixes3) echo "the window" ;;
    libpulse0) echo "sound" ;;
    xvfb | xauth) echo "the window's tests, on a screen of their own" ;;
    xdotool) echo "clicking in the window's tests" ;;
    python3*) echo "the generating scripts" ;;
    *) echo "making the content" ;;
  esac
}

# Prints the packages of those named that are not installed.
not_installed() {
  command -v dpkg-query >/dev/null || return 0
  local package
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || echo "$package"
  done
}

install_missing() {
  local missing as_root=() log
  mapfile -t missing < <(not_installed "$@")
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  if [ "$(id -u)" != 0 ]; then
    # Asked once here, so that a refusal is said once and a password is asked for once.
    command -v sudo >/dev/null && sudo -v && as_root=(sudo) || { refuse_install "${missing[@]}"; return 1; }
  fi
  # apt speaks on both streams even when it works; what it said is shown only when it fails.
  log=$(mktemp)
  # One unreachable source fails the update, although the others may well have the packages.
  "${as_root[@]}" apt-get update -qq >"$log" 2>&1 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --no-install-recommends "${missing[@]}" >>"$log" 2>&1; then
    grep -E '^(E|W):' "$log" >&2 || tail -n 5 "$log" >&2
    rm -f "$log"
    refuse_install "${missing[@]}"
    return 1
  fi
  rm -f "$log"
}

refuse_install() {
  local package purpose
  declare -A needs
  local purposes=()
  for package in "$@"; do
    purpose=$(package_purpose "$package")
    [ -n "${needs[$purpose]:-}" ] || purposes+=("$purpose")
    needs[$purpose]+=" $package"
  done
  echo "They could not be installed. Install them as root, then run this again:" >&2
  echo "  apt-get install --no-install-recommends $*" >&2
  for purpose in "${purposes[@]}"; do echo "    for $purpose:${needs[$purpose]}" >&2; done
}

require_dotnet() {
  command -v dotnet >/dev/null || { echo "Quorvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
  # Without these a first run greets, and one by a user who cannot write to the SDK's folder warns about its workloads.
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1 DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=1
  # A build leaves its worker processes and compiler server waiting for the next one, holding memory long after the script
  # has ended. The scripts build once, so they use none.
  export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false
}
