# Sourced by the project's scripts. Installs missing system packages, on Debian and its relatives.

# Fonts, and the OpenGL, X11 and sound libraries that the window loads at run time.
PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libpulse0)
# What the window's tests need besides: a screen and clicks of their own, and the sound libraries that speak on the console
# when they find no server, so that a test sees that the game keeps them quiet.
WINDOW_TEST_PACKAGES=(xvfb xdotool libjack-jackd2-0 libsndio7.0)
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
    libjack-jackd2-0 | libsndio7.0) echo "the sound libraries that the window's tests keep quiet" ;;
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
  if [ "$(id -u)" != 0 ]; then
    may_sudo || { refuse_install "${missing[@]}"; return 1; }
    as_root=(sudo)
  fi
  echo "Installing system packages: ${missing[*]}" >&2
  # Asked once here, so that a password is asked for once.
  [ ${#as_root[@]} = 0 ] || sudo -v || { refuse_install "${missing[@]}"; return 1; }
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

# Whether sudo is there and lets this user in, with a password or without. Asking it without a prompt tells the two
# refusals apart, so that a user who may not use it is told what to do rather than what sudo thinks of them.
may_sudo() {
  command -v sudo >/dev/null || return 1
  local answer
  answer=$(LC_ALL=C sudo -n -v 2>&1) && return 0
  [[ $answer == *"password is required"* ]]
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
  echo "Quorvane needs these system packages, and they could not be installed:" >&2
  for purpose in "${purposes[@]}"; do echo "  for $purpose:${needs[$purpose]}" >&2; done
  echo "Install them as root, then run this again:" >&2
  echo "  apt-get install --no-install-recommends $*" >&2
}

require_dotnet() {
  command -v dotnet >/dev/null || { echo "Quorvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
  # Without these a first run greets, and one by a user who cannot write to the SDK's folder warns about its workloads.
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1 DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=1
  # A build leaves its worker processes and compiler server waiting for the next one, holding memory long after the script
  # has ended. The scripts build once, so they use none.
  export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false
  # Every .NET program switches the terminal's keypad to its application mode as it starts and never back, which leaves
  # "ESC[?1h ESC=" in whatever a terminal records. A terminal type that has no such mode is sent nothing.
  export TERM=dumb
  # Nothing here attaches a debugger or a tracer, and a process that is killed leaves the runtime's pipes for them in /tmp.
  export DOTNET_EnableDiagnostics=0
}

# Builds with dotnet's arguments and shows what went wrong, whole, only if something did. With "--steps" first it names each
# project as it is restored and built, for a build that takes a while, instead of keeping silent until it ends.
# A build leaves empty folders in the temporary folder, so it is given one of its own, removed afterwards.
dotnet_build() {
  local steps= log status=0 temp
  [ "$1" != --steps ] || { steps=1; shift; }
  log=$(mktemp)
  temp=$(mktemp -d)
  if [ -n "$steps" ]; then
    TMPDIR=$temp dotnet build "$@" -v minimal -tl:off -nologo 2>&1 | tee "$log" | sed -nuE \
      -e 's|^ *Determining projects to restore.*|  restoring the .NET packages...|p' \
      -e 's|^ *Restored .*/([^/]+)\.csproj.*|  restored \1|p' \
      -e 's|^ *([A-Za-z0-9.]+) -> .*|  built \1|p' >&2 || status=$?
  else
    TMPDIR=$temp dotnet build "$@" --verbosity quiet >"$log" 2>&1 || status=$?
  fi
  [ "$status" = 0 ] || cat "$log" >&2
  rm -rf "$log" "$temp"
  return "$status"
}
