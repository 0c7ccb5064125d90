#!/usr/bin/env bash
# Runs one benchmark by name, or all of them: Release, 1280x720, software GL.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh

require_dotnet
install_missing "${PLAY_PACKAGES[@]}" xvfb xauth
dotnet_build benchmarks/Quorvane.Benchmarks --configuration Release
# The C library's heap is set up as the game's launcher sets it up.
export LIBGL_ALWAYS_SOFTWARE=1 SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy MALLOC_ARENA_MAX=1
# The server keeps its screen in a file, where the start-up benchmark sees when the window first shows something.
screen=$(mktemp -d)
trap 'rm -rf "$screen"' EXIT
export QUORVANE_BENCHMARK_SCREEN=$screen/Xvfb_screen0
xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24 -fbdir $screen" \
  artifacts/bin/Quorvane.Benchmarks/release/Quorvane.Benchmarks "$@"
