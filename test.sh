#!/usr/bin/env bash
# Checks the formatting, builds everything and runs all tests. "./test.sh long" runs the seeded tests at length.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_missing "${PLAY_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}"
[ "${1:-}" != long ] || export QUORVANE_LONG=1
# dotnet, the test hosts and the games that the tests start and kill leave folders behind in the temporary folder, so
# they are all given one of this run's own.
TMPDIR=$(mktemp -d)
export TMPDIR
trap 'rm -rf "$TMPDIR"' EXIT

echo "Checking the formatting..."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
echo "Building..."
dotnet_build --steps --configuration Release

results=artifacts/test-results
rm -rf "$results" && mkdir -p "$results"

# A process holds one game at a time, so the suites run side by side, each in its own.
declare -A suite_of started_at
run() {
  local name=$1 project=$2
  shift 2
  dotnet test "tests/$project" --configuration Release --no-build "$@" >"$results/$name.log" 2>&1 &
  suite_of[$!]=$name
  started_at[$name]=$SECONDS
}
run engine Quorvane.Engine.Tests
run server Quorvane.Server.Tests
run game Quorvane.Tests
run desktop Quorvane.Desktop.Tests
run closing Quorvane.Playthrough.Tests --filter 'FullyQualifiedName~Closing_the_game'
run tapping Quorvane.Playthrough.Tests --filter 'FullyQualifiedName~Random_tapping'
run story Quorvane.Playthrough.Tests --filter 'FullyQualifiedName!~Closing_the_game&FullyQualifiedName!~Random_tapping'
# The shipped sounds, as the game decodes them, where the tools to measure them are installed, as CI installs them.
if command -v dpkg-query >/dev/null && [ -z "$(not_installed "${SOUND_CHECK_PACKAGES[@]}")" ]; then
  tools/measure.sh >"$results/sound.log" 2>&1 &
  suite_of[$!]=sound
  started_at[sound]=$SECONDS
fi
echo "Testing, in ${#suite_of[@]} suites side by side: ${suite_of[*]}"
[ -n "${started_at[sound]:-}" ] ||
  echo "  (The shipped sounds are checked by tools/measure.sh, which installs ${SOUND_CHECK_PACKAGES[*]}.)"

# The runner's own summary reads "Failed: N, Passed: N, Skipped: N"; this prints it as "N passed, N failed, N skipped".
counts() { sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\2 passed, \1 failed, \3 skipped/p' "$1"; }

status=0 failed=()
while ((${#suite_of[@]})); do
  finished=
  if wait -n -p finished "${!suite_of[@]}"; then code=0; else code=$?; fi
  name=${suite_of[$finished]}
  unset "suite_of[$finished]"
  summary=$(counts "$results/$name.log")
  [ "$name" != sound ] || summary=$(tail -n 1 "$results/sound.log")
  echo "  $name: ${summary:-no result} in $((SECONDS - started_at[$name])) s"
  if [ "$code" != 0 ]; then
    status=1 failed+=("$name")
  fi
done

for name in "${failed[@]}"; do
  echo
  echo "== $name failed; its whole log is $results/$name.log"
  grep -v -e '^Test run for' -e '^A total of' -e '^$' "$results/$name.log" | tail -n 200
done
cat "$results"/*.log | counts /dev/stdin |
  awk '{ passed += $1; failed += $3; skipped += $5 } END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }'
exit $status
