#!/usr/bin/env bash
# Measures the shipped sounds as the game decodes them: loudness, peaks, loop joins, clicks, starts and ends.
#   tools/measure.sh [--all]
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh
install_missing python3-numpy python3-scipy vorbis-tools
PYTHONPATH=tools /usr/bin/python3 -m sound.measure "$@"
