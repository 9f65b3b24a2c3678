#!/usr/bin/env bash
# Runs the command with a display: the one in DISPLAY, or else a private Xvfb on the first
# display number from 200 up that is free; a number whose server will not start (taken by a
# server this system cannot see in /tmp) is skipped.
set -euo pipefail
if [[ -n "${DISPLAY:-}" ]]; then
  exec "$@"
fi
if ! command -v Xvfb >/dev/null 2>&1; then
  echo "error: the pictures are rendered in a window and there is no display: install xvfb (scripts/setup.sh does) or set DISPLAY" >&2
  exit 1
fi
server=""
# Waits for the server to be gone: a dying server removes its socket, even one a new server just
# made. The server signals again as it resets, which must not cut the wait short.
stop() {
  trap '' USR1
  [[ -z "$server" ]] || { kill "$server" 2>/dev/null && wait "$server" 2>/dev/null; } || true
}
trap stop EXIT
# An Xvfb that starts with USR1 ignored signals its parent once it accepts connections.
trap : USR1
for n in $(seq 200 299); do
  [[ -e "/tmp/.X$n-lock" || -e "/tmp/.X11-unix/X$n" ]] && continue
  (trap '' USR1; exec Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -noreset >/dev/null 2>&1) &
  server=$!
  wait "$server" || true
  if kill -0 "$server" 2>/dev/null; then
    status=0
    DISPLAY=":$n" "$@" || status=$?
    stop
    exit "$status"
  fi
  server=""
done
echo "error: no free display number for Xvfb" >&2
exit 1
