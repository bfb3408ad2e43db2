#!/usr/bin/env bash
# Plays the release build in a real window. Needs an X display, xdotool and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")/../.."

data=$(mktemp -d)
ALSOFT_DRIVERS=null artifacts/bin/XQ.Desktop/release/xq-boxing --data-dir "$data" &
game=$!
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "$1" >&2
  cat "$data/game.log" >&2
  exit 1
}

# wait_for WHAT COMMAND...
wait_for() {
  for _ in $(seq 300); do
    "${@:2}" && return
    sleep 0.2
  done
  fail "Waited in vain for $1."
}

shows_a_picture() { (($(import -window "$window" -format %k info:) > 8)); }

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^XQ Boxing$') || fail "No window opened."
wait_for "a drawn frame" shows_a_picture

kill -TERM "$game"
wait "$game" || fail "The game ended with code $?."
echo "The game played in a real window, and closed cleanly."
