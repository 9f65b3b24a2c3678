#!/usr/bin/env bash
# Sets up what is missing, builds everything and runs every test (window tests under Xvfb).
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh --tests

xvfb_pid=""
cleanup() { [[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null || true; }
trap cleanup EXIT
if [[ -z "${DISPLAY:-}" ]]; then
  # A free display number for a private X server. -noreset: a server that resets when its last
  # client leaves refuses the window that connects in that moment.
  for n in $(seq 90 130); do
    [[ -e /tmp/.X11-unix/X$n || -e /tmp/.X$n-lock ]] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -noreset >/dev/null 2>&1 &
    xvfb_pid=$!
    export DISPLAY=":$n"
    break
  done
  for _ in $(seq 50); do [[ -e "/tmp/.X11-unix/X${DISPLAY#:}" ]] && break; sleep 0.1; done
fi

dotnet build Ruvo.slnx -c Release -v quiet -nologo
# Every script and table, and every picture, sound and avatar they name in the built content.
dotnet src/Ruvo/bin/Release/net10.0/ruvo.dll lint --assets
log=$(mktemp)
status=0
dotnet test Ruvo.slnx -c Release --no-build 2>&1 | tee "$log" || status=$?

passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')

# The story compiler's own tests.
PYTHONDONTWRITEBYTECODE=1 python3 -m unittest discover -s tools/story/tests 2>&1 | tee "$log" || status=$?
# awk alone, as grep's "no match" would end the script under pipefail.
ran=$(awk '/^Ran [0-9]+ test/ {print $2+0}' "$log")
py_failed=$(awk '{while (match($0, /(failures|errors)=[0-9]+/)) {split(substr($0, RSTART, RLENGTH), kv, "="); s += kv[2]; $0 = substr($0, RSTART + RLENGTH)}} END {print s+0}' "$log")
py_skipped=$(awk '{while (match($0, /skipped=[0-9]+/)) {split(substr($0, RSTART, RLENGTH), kv, "="); s += kv[2]; $0 = substr($0, RSTART + RLENGTH)}} END {print s+0}' "$log")
passed=$((passed + ${ran:-0} - py_failed - py_skipped))
failed=$((failed + py_failed))
skipped=$((skipped + py_skipped))
rm -f "$log"
echo "tests: $passed passed, $failed failed, $skipped skipped"
if [[ $status -ne 0 || $failed -ne 0 || $passed -eq 0 ]]; then
  exit 1
fi
