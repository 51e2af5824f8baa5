#!/bin/bash
# CPU the window costs, in cores (all threads of the process, the software renderer's included), beside a
# bare Raylib-cs program (bench/Bench -- bare-window: a picture over the whole window and 300 moving
# rectangles every frame) measured in the same run on the same virtual screen (Xvfb with software GL).
# Each figure is the CPU time used over MEASURE seconds after WARM seconds of running, divided by the
# wall time; every ratio is against the bare program. Run from the repository root after
#   dotnet build -c Release && dotnet build bench/Bench -c Release
# Usage: [PROGRAM=another build of the program] bench/frame-cost.sh [MEASURE] [WARM] [SCENE...]
#   SCENE: the busy scenes, as for --scene (default: a few that move all the time); the launcher is
#   measured standing still (no input) first.
set -u
measure=${1:-10}; warm=${2:-6}; shift $(( $# > 2 ? 2 : $# ))
scenes=${*:-WordQuiz CakeShop/VSK_Gameplay4 DressUpJudging/DressUp PaintDemo TubeRunner/Level1}
program=${PROGRAM:-src/App/bin/Release/net10.0/Playroom}
bare=bench/Bench/bin/Release/net10.0/Playroom.Bench
for f in "$program" "$bare"; do [ -x "$f" ] || { echo "build first: $f is missing" >&2; exit 2; }; done
command -v Xvfb >/dev/null || { echo "Xvfb is needed" >&2; exit 2; }

n=$((300 + RANDOM % 300)); while [ -e "/tmp/.X$n-lock" ]; do n=$((n + 1)); done
Xvfb ":$n" -screen 0 1280x800x24 >/dev/null 2>&1 & xvfb=$!
trap 'kill $xvfb 2>/dev/null' EXIT
sleep 1
data=$(mktemp -d)

# cores NAME COMMAND...: runs the command on the virtual screen and prints the cores it used.
cores() {
  local name=$1; shift
  PLAYROOM_DATA_DIR=$data DISPLAY=":$n" "$@" >/dev/null 2>&1 & local pid=$!
  sleep "$warm"
  if ! kill -0 $pid 2>/dev/null; then echo "$name: ended early" >&2; echo 0; return; fi
  local t0 s0 t1 s1
  t0=$(awk '{print $14 + $15}' /proc/$pid/stat); s0=$(date +%s.%N)
  sleep "$measure"
  t1=$(awk '{print $14 + $15}' /proc/$pid/stat); s1=$(date +%s.%N)
  kill $pid; wait $pid 2>/dev/null
  echo "($t1 - $t0) / $(getconf CLK_TCK) / ($s1 - $s0)" | bc -l
}

row() { printf '%-34s %6.2f cores  %5.2f x the bare program\n' "$1" "$2" "$(echo "$2 / $base" | bc -l)"; }

base=$(cores bare "$bare" bare-window 3600)
printf '%-34s %6.2f cores\n' "bare Raylib-cs program" "$base"
row "launcher standing still" "$(cores launcher "$program" --seed 3)"
for scene in $scenes; do row "$scene" "$(cores "$scene" "$program" --seed 3 --scene "$scene")"; done
base2=$(cores bare "$bare" bare-window 3600)
printf '%-34s %6.2f cores (again, at the end)\n' "bare Raylib-cs program" "$base2"
rm -rf "$data"
