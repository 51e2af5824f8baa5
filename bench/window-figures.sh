#!/bin/bash
# Start-up and memory of the program itself in a window on a virtual screen (run from the repository
# root after `dotnet build -c Release`):
#   start-up: five runs of one frame each, wall time from process start to exit after the first frame
#             and the peak resident memory (/usr/bin/time under xvfb-run);
#   memory:   resident and peak resident memory (/proc) on the launcher, in the game of the first tile
#             and back on the launcher, for VISITS visits (window-play taps; ads off).
# Usage: bench/window-figures.sh WINDOW_DRIVER [VISITS]
#   WINDOW_DRIVER: the window driver (start / act / stop, as the play tool of the development machine);
#                  it may also come from the environment as WINDOW_PLAY, and VISITS is then the only argument.
set -u
program=src/App/bin/Release/net10.0/Playroom
if [ -n "${WINDOW_PLAY:-}" ]; then play=$WINDOW_PLAY
elif [ $# -ge 1 ]; then play=$1; shift
else echo "usage: bench/window-figures.sh WINDOW_DRIVER [VISITS] (or set WINDOW_PLAY)" >&2; exit 2
fi
[ -x "$play" ] || { echo "the window driver $play cannot be run" >&2; exit 2; }
visits=${1:-3}
export PLAY_DIR=${PLAY_DIR:-/tmp/window-figures}

for run in 1 2 3 4 5; do
  xvfb-run -a /usr/bin/time -f "start-up run $run: %e s to the first frame and exit, %M KB peak resident" "$program" --frames 1 2>&1 | tail -n 1
done

"$play" start --ads off >/dev/null
pid=$(cat "$PLAY_DIR/state/apid")
memory() { echo "$1: $(grep -E 'VmRSS|VmHWM' "/proc/$pid/status" | tr -s ' \t' ' ' | tr '\n' ' ')"; }
"$play" act "wait 4"; memory "launcher"
for visit in $(seq 1 "$visits"); do
  "$play" act "tap 640 275" "wait 5"; memory "game, visit $visit"
  "$play" act "tap 70 70" "wait 1" "tap 510 428" "wait 4"; memory "launcher after visit $visit"
done
"$play" stop >/dev/null
