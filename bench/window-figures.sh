#!/bin/bash
# Start-up and memory of the program in a window on a virtual screen (software GL), each beside a bare
# Raylib-cs program (bench/BareWindow: the same window, a full-window texture and 300 moving rectangles a frame)
# in the same run. Run from the repository root after `dotnet build Playroom.sln -c Release` (from the root of
# another build's tree to measure that build).
#   start-up: RUNS cold runs of each, taken in turns: wall time from process start to its exit after the
#             first frame was saved (--frames 1 --screenshot), under xvfb-run; the median of each and their ratio.
#   memory:   the program's resident memory on the launcher 4 s after it started, then after one visit to
#             each game from its tile (7 s in the game, the way-back button, "yes"), back on the launcher, and
#             the peak; the bare program's resident memory after 5 s of frames (ads off for both). A picture
#             of each visit is kept in the driver's shots folder (visit-N.png) to check it reached its game.
# Usage: [PROGRAM=another build of the program] [STARTUP_ONLY=1] bench/window-figures.sh WINDOW_DRIVER [RUNS]
#   WINDOW_DRIVER: the window driver (start / act / stop, as the play tool of the development machine);
#                  it may also come from the environment as WINDOW_PLAY, and RUNS is then the only argument.
#   STARTUP_ONLY=1: the start-up line only (no memory part; the window driver may then be left out).
set -u
program=${PROGRAM:-src/App/bin/Release/net10.0/Playroom}
bare=bench/BareWindow/bin/Release/net10.0/Playroom.BareWindow
if [ -n "${WINDOW_PLAY:-}" ]; then play=$WINDOW_PLAY
elif [ -n "${STARTUP_ONLY:-}" ] && [[ ${1:-} =~ ^[0-9]*$ ]]; then play=
elif [ $# -ge 1 ]; then play=$1; shift
else echo "usage: bench/window-figures.sh WINDOW_DRIVER [RUNS] (or set WINDOW_PLAY)" >&2; exit 2
fi
[ -n "${STARTUP_ONLY:-}" ] || [ -x "$play" ] || { echo "the window driver $play cannot be run" >&2; exit 2; }
[ -x "$program" ] && [ -x "$bare" ] || { echo "build first: dotnet build Playroom.sln -c Release" >&2; exit 2; }
runs=${1:-7}
export PLAY_DIR=${PLAY_DIR:-/tmp/window-figures}
work=$(mktemp -d)
export PLAYROOM_DATA_DIR=$work/data

ratio() { awk -v a="$1" -v b="$2" 'BEGIN {printf "%.2f", a / b}'; }
median() { sort -n | awk '{v[NR] = $1} END {print v[int((NR + 1) / 2)]}'; }
seconds() { xvfb-run -a /usr/bin/time -f "%e" "$@" --frames 1 --screenshot "$work/shot.png" 2>&1 >/dev/null | tail -n 1; }
for run in $(seq 1 "$runs"); do
  rm -rf "$PLAYROOM_DATA_DIR"
  seconds "$program" >>"$work/program"
  seconds "$bare" >>"$work/bare"
done
program_start=$(median <"$work/program")
bare_start=$(median <"$work/bare")
echo "start-up to the first frame saved, median of $runs: program $program_start s ($(sort -n "$work/program" | head -n 1)-$(sort -n "$work/program" | tail -n 1)), bare $bare_start s ($(sort -n "$work/bare" | head -n 1)-$(sort -n "$work/bare" | tail -n 1)), ratio $(ratio "$program_start" "$bare_start")"
[ -z "${STARTUP_ONLY:-}" ] || { rm -rf "$work"; exit 0; }

resident() { awk '/VmRSS/ {printf "%.0f", $2 / 1024}' "/proc/$1/status"; }
peak() { awk '/VmHWM/ {printf "%.0f", $2 / 1024}' "/proc/$1/status"; }
xvfb-run -a sh -c "echo \$\$ >'$work/bare.pid'; exec '$bare' --frames 100000" >/dev/null 2>&1 &
sleep 5; bare_pid=$(cat "$work/bare.pid"); bare_resident=$(resident "$bare_pid"); kill "$bare_pid"; wait

magick=$(command -v /usr/bin/convert || command -v convert)
rgb() { "$magick" "$1" -format "%[fx:int(255*p{$2,$3}.r)] %[fx:int(255*p{$2,$3}.g)] %[fx:int(255*p{$2,$3}.b)]" info:; }
# pop_up PICTURE: "yes" when the games' start-up pop-up (the daily reward) is open: its peach card and green button.
pop_up() { echo "$(rgb "$1" 640 500) $(rgb "$1" 300 470)" |
  awk '{print ($2 > 140 && $1 < 120 && $3 < 120 && $4 > 200 && $5 > 150 && $5 < 220 && $6 > 110 && $6 < 180) ? "yes" : "no"}'; }
# The tiles' centres: six to a row; the first two rows show at the start, the last two once the grid is scrolled down.
columns=(133 336 539 742 945 1148)
"$play" start --ads off >/dev/null
pid=$(cat "$PLAY_DIR/state/apid")
"$play" act "wait 4"; launcher=$(resident "$pid")
for tile in $(seq 0 21); do
  row=$((tile / 6)) x=${columns[$((tile % 6))]}
  if [ $row -lt 2 ]; then "$play" act "tap $x $((265 + 220 * row))"
  else "$play" act "drag 640 600 640 250" "wait 1" "tap $x $((325 + 220 * (row - 2)))"; fi
  "$play" act "wait 7" "shot visit-$tile"
  # A pop-up that a game opens at its start (the daily reward) covers the way back: it closes with its green button.
  if [ "$(pop_up "$PLAY_DIR/shots/visit-$tile.png")" = yes ]; then "$play" act "tap 640 547" "wait 1.5"; fi
  "$play" act "tap 68 68" "wait 1.5" "tap 510 478" "wait 3"
done
"$play" act "wait 2"; after=$(resident "$pid"); most=$(peak "$pid")
"$play" act "shot window-figures-end" >/dev/null
"$play" stop >/dev/null
echo "resident memory: program on the launcher $launcher MB, after one visit to each of the 22 games $after MB ($((after - launcher)) MB more, peak $most MB); bare $bare_resident MB; launcher / bare $(ratio "$launcher" "$bare_resident"), after the visits / bare $(ratio "$after" "$bare_resident")"
rm -rf "$work"
