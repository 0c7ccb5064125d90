#!/usr/bin/env bash
# Makes the generated content again: everything, or one kind, or only the named modules of one kind.
#   tools/generate.sh [art|sound|video [MODULE...] [--preview DIR]]
set -euo pipefail
cd "$(dirname "$0")/.."

# Debian's numpy and scipy belong to the system's interpreter, which may not be the first on the path.
python=/usr/bin/python3

need() {
  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}"
  local root=()
  ((EUID == 0)) || root=(sudo)
  "${root[@]}" apt-get update -qq
  "${root[@]}" apt-get install -y -qq "${missing[@]}"
}

generate() {
  local kind=$1
  shift
  case $kind in
    art) need python3 librsvg2-bin ;;
    sound) need python3-numpy python3-scipy vorbis-tools espeak-ng imagemagick ;;
    video) need python3-numpy python3-scipy vorbis-tools librsvg2-bin webp ;;
    *) echo "usage: tools/generate.sh [art|sound|video [MODULE...] [--preview DIR]]" >&2; exit 2 ;;
  esac
  PYTHONPATH=tools "$python" -m "$kind" "$@"
}

if (($#)); then
  generate "$@"
else
  for kind in art sound video; do generate "$kind"; done
fi
