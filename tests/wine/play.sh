#!/usr/bin/env bash
# The Windows build, played under Wine: published self-contained for win-x64, it opens its window, reaches the menu, goes
# into the training when its button is clicked, draws the gym, logs nothing but information, and saves when it is closed.
# Needs an X display, Debian's wine64, xdotool and ImageMagick. What it makes stays in a folder of its own, but the last
# picture, which is kept in artifacts/wine.
set -euo pipefail
cd "$(dirname "$0")/../.."

# Debian's wine64 has no wrapper on the PATH.
wine=/usr/lib/wine/wine64
wineserver=/usr/lib/wine/wineserver64
work=$(mktemp -d)
game=
patience=180

# There is no sound card here: the null device keeps the sound working and the log quiet.
export WINEPREFIX=$work/prefix WINEDEBUG=-all ALSOFT_DRIVERS=null

finish() {
  [[ -n $game ]] && kill "$game" 2>/dev/null
  "$wineserver" -k 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

fail() {
  echo "The Windows build under Wine: $1" >&2
  [[ -f $work/data/game.log ]] && cat "$work/data/game.log" >&2
  exit 1
}

# wait_for WHAT COMMAND...: runs the command until it succeeds, while the game runs.
wait_for() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $what."
    [[ -z $game ]] || kill -0 "$game" 2>/dev/null || fail "the game ended while it was waited on for $what."
    sleep 0.2
  done
}

switches() { (($(grep -c 'Unloaded Loader' "$work/data/game.log") >= $1)); }

colours() { import -window "$window" -depth 8 -format %k info:; }

dotnet publish src/desktop -c Release --self-contained -r win-x64 -o "$work/game" >/dev/null
"$wine" wineboot --init >/dev/null 2>&1

# The folder is named as Windows sees it. Z: is the root of this machine in every prefix.
"$wine" "$work/game/xq-boxing.exe" --data-dir "Z:$work/data" >"$work/wine.log" 2>&1 &
game=$!
wait_for "the main menu" switches 1
wait_for "the window" xdotool search --onlyvisible --name '^XQ Boxing$'
window=$(xdotool search --onlyvisible --name '^XQ Boxing$' | head -n 1)

# The window shows the game's 640 by 360 pixels twice as large, and a first start offers the training where this clicks.
xdotool mousemove --window "$window" 980 505 click 1
wait_for "the training" grep -q 'Loaded BoxingGym' "$work/data/game.log"
wait_for "the gym's picture" switches 2
wait_for "a picture of the gym in many colours" test "$(colours)" -gt 40

mkdir -p artifacts/wine
import -window "$window" artifacts/wine/gym.png
if grep -v '^[0-9:.]* Info ' "$work/data/game.log" >&2; then
  fail "the log has more than information."
fi

# Closing the window is how a Windows player quits, and the game saves on the way out.
xdotool key --window "$window" alt+F4 2>/dev/null
for ((deadline = SECONDS + 30; SECONDS < deadline; )); do
  kill -0 "$game" 2>/dev/null || break
  sleep 0.2
done
kill -0 "$game" 2>/dev/null && fail "the game did not end when its window was closed."
wait "$game" || fail "the game ended with an error when its window was closed."
game=
[[ -s $work/data/Storage/P/Data && -s $work/data/Storage/ProfileData/Data ]] || fail "the game quit without saving."
echo "The Windows build under Wine started, trained and saved in ${SECONDS} s."
