#!/usr/bin/env bash
# Builds the game and starts it. "./run.sh server" runs the server alone; "./run.sh --help" lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

require_dotnet
[ "${1:-}" = server ] || install_missing "${PLAY_PACKAGES[@]}"
if [ -d "$root/artifacts/bin/Quorvane.Desktop/release" ]; then
  dotnet_build "$root/src/Quorvane.Desktop" --configuration Release
else
  echo "Building Quorvane for the first time, which takes a minute or two..." >&2
  dotnet_build --steps "$root/src/Quorvane.Desktop" --configuration Release
fi
# One heap for all the C library's threads: the runtime's first threads each take one of their own before the game
# can say otherwise, and the graphics driver's then spread over them, leaving free space in each.
export MALLOC_ARENA_MAX=1
exec "$root/artifacts/bin/Quorvane.Desktop/release/quorvane" "$@"
