#!/usr/bin/env bash
# Makes the generated content again: everything, or one kind, or only the named modules of one kind.
#   tools/generate.sh [art|sound|video [MODULE...] [--preview DIR]]
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh

# Debian's numpy and scipy belong to the system's interpreter, which may not be the first on the path.
python=/usr/bin/python3

generate() {
  local kind=$1
  shift
  case $kind in
    art) install_missing python3 librsvg2-bin ;;
    sound) install_missing python3-numpy python3-scipy vorbis-tools espeak-ng imagemagick fluidsynth fluid-soundfont-gm ;;
    video) install_missing python3-numpy python3-scipy vorbis-tools librsvg2-bin webp ;;
    *) echo "usage: tools/generate.sh [art|sound|video [MODULE...] [--preview DIR]]" >&2; exit 2 ;;
  esac
  PYTHONPATH=tools "$python" -m "$kind" "$@"
}

if (($#)); then
  generate "$@"
else
  for kind in art sound video; do generate "$kind"; done
fi
