#!/usr/bin/env bash
# Measures the shipped sounds as the game decodes them: loudness, peaks, loop joins, clicks, starts and ends.
#   tools/measure.sh [--all]
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh
install_missing "${SOUND_CHECK_PACKAGES[@]}"
PYTHONPATH=tools /usr/bin/python3 -m sound.measure "$@"
