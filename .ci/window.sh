# shellcheck shell=bash
# Sourced by the checks of the real window, which set $check (their name) and $picture (where the screen is saved).
set -euo pipefail
data=$(mktemp -d)
log=$data/output.txt
mkdir -p artifacts
# The game, and what a check starts beside it, end with the check.
helpers=""
trap 'kill -KILL ${pid-} $helpers 2>/dev/null || true; rm -rf "$data"' EXIT

# start_game EXECUTABLE: from another working directory, on the current X display and an empty data folder; sets $pid and $window.
start_game() {
  env -C / CELLMUNCH_VERBOSE=1 SDL_VIDEO_DRIVER=x11 "$(realpath "$1")" --data-dir "$data" --lang en 2>"$log" &
  pid=$!
  wait_until has_loaded
  wait_until has_window
}

stop_game() {
  kill -TERM $pid
  wait $pid || fail "exit code $? on SIGTERM"
  if logged '^(Error|Assert|Exception): '; then fail "errors were logged"; fi
}

fail() {
  echo "$check: $1" >&2
  cat "$log" >&2
  exit 1
}

wait_until() {
  local deadline=$((SECONDS + 60))
  while [ $SECONDS -lt $deadline ]; do
    kill -0 $pid 2>/dev/null || fail "the game ended by itself"
    if "$@"; then return; fi
    sleep 0.5
  done
  fail "still not true after a minute: $*"
}

has_window() { window=$(xdotool search --onlyvisible --name '^Cellmunch$'); }
has_loaded() { grep -qs '"KEY_LAST_LOAD_BUNDLES_SUCCESS": 1' "$data/settings.json"; }
logged() { grep -qsE "$1" "$log"; }
# The window's inner area, as WIDTHxHEIGHT+X+Y.
geometry() {
  xwininfo -id "$window" | awk '/Absolute upper-left X/ { x = $4 } /Absolute upper-left Y/ { y = $4 } /Width:/ { w = $2 }
    /Height:/ { h = $2 } END { print w "x" h "+" x "+" y }'
}
