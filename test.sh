#!/usr/bin/env bash
# Checks the formatting, builds everything and runs all tests. "./test.sh long" runs the seeded tests at length.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_missing "${PLAY_PACKAGES[@]}" xvfb xdotool
[ "${1:-}" != long ] || export QUORVANE_LONG=1

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build --configuration Release --verbosity quiet

results=artifacts/test-results
rm -rf "$results" && mkdir -p "$results"

# A process holds one game at a time, so the suites run side by side, each in its own.
run() {
  local name=$1 project=$2
  shift 2
  dotnet test "tests/$project" --configuration Release --no-build "$@" >"$results/$name.log" 2>&1 &
  running+=($!)
}
running=()
run engine Quorvane.Engine.Tests
run server Quorvane.Server.Tests
run game Quorvane.Tests
run desktop Quorvane.Desktop.Tests
run closing Quorvane.Playthrough.Tests --filter 'FullyQualifiedName~Closing_the_game'
run tapping Quorvane.Playthrough.Tests --filter 'FullyQualifiedName~Random_tapping'
run story Quorvane.Playthrough.Tests --filter 'FullyQualifiedName!~Closing_the_game&FullyQualifiedName!~Random_tapping'

status=0
for process in "${running[@]}"; do wait "$process" || status=1; done
grep -hv -e '^Test run for' -e '^A total of' -e '^$' "$results"/*.log
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\2 \1 \3/p' "$results"/*.log |
  awk '{ passed += $1; failed += $2; skipped += $3 } END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }'
exit $status
