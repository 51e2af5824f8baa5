#!/bin/bash
# CPU the window costs (all threads of the process, the software renderer's included) beside a bare
# Raylib-cs program (bench/BareWindow: a picture over the whole window and 300 moving rectangles
# every frame, 60 frames a second) measured in the same run on the same virtual screen (Xvfb, software GL).
#   cores at the cap: CPU time over MEASURE seconds after WARM seconds of running, divided by the wall time;
#   per frame:        CPU time of a run of 1 + FRAMES frames less that of a run of 1 frame, over FRAMES
#                     (start-up cancels out; unlike the cores, it holds when a loaded machine cannot keep
#                     up with 60 frames a second).
# Every ratio is against the bare program. The launcher is measured standing still (no input), then the
# busy scenes. Run from the repository root after
#   dotnet build -c Release
# Usage: [PROGRAM=another build of the program] bench/frame-cost.sh [MEASURE] [WARM] [FRAMES] [SCENE...]
#   SCENE: as for --scene; by default a few that move all the time.
set -u
measure=${1:-10}; warm=${2:-6}; frames=${3:-600}; shift $(( $# > 3 ? 3 : $# ))
scenes=${*:-WordQuiz CakeShop/VSK_Gameplay4 DressUpJudging/DressUp PaintDemo TubeRunner/Level1}
program=${PROGRAM:-src/App/bin/Release/net10.0/Playroom}
bare=bench/BareWindow/bin/Release/net10.0/Playroom.BareWindow
for f in "$program" "$bare"; do [ -x "$f" ] || { echo "build first: $f is missing" >&2; exit 2; }; done
command -v Xvfb >/dev/null || { echo "Xvfb is needed" >&2; exit 2; }

n=$((300 + RANDOM % 300)); while [ -e "/tmp/.X$n-lock" ]; do n=$((n + 1)); done
Xvfb ":$n" -screen 0 1280x800x24 >/dev/null 2>&1 & xvfb=$!
data=$(mktemp -d)
trap 'kill $xvfb 2>/dev/null; rm -rf "$data"' EXIT
sleep 1
tick=$(getconf CLK_TCK)

# cores COMMAND...: runs the command on the virtual screen and prints the cores it used at the cap.
cores() {
  PLAYROOM_DATA_DIR=$data DISPLAY=":$n" "$@" >/dev/null 2>&1 & local pid=$!
  sleep "$warm"
  kill -0 $pid 2>/dev/null || { echo 0; return; }
  local t0 s0 t1 s1
  t0=$(awk '{print $14 + $15}' /proc/$pid/stat); s0=$(date +%s.%N)
  sleep "$measure"
  t1=$(awk '{print $14 + $15}' /proc/$pid/stat); s1=$(date +%s.%N)
  kill $pid; wait $pid 2>/dev/null
  echo "($t1 - $t0) / $tick / ($s1 - $s0)" | bc -l
}

# cpu COMMAND...: CPU seconds of a whole run of the command.
cpu() {
  local out; out=$(mktemp)
  PLAYROOM_DATA_DIR=$data DISPLAY=":$n" /usr/bin/time -o "$out" -f '%U %S' "$@" >/dev/null 2>&1
  awk '{print $1 + $2}' "$out"; rm -f "$out"
}

# per_frame ONE MANY: milliseconds of CPU a frame, from a run of one frame and one of 1 + FRAMES.
per_frame() { echo "($2 - $1) * 1000 / $frames" | bc -l; }

bare_cores=$(cores "$bare")
bare_frame=$(per_frame "$(cpu "$bare" --frames 1)" "$(cpu "$bare" --frames $((frames + 1)))")
printf '%-30s %6.2f cores at the cap          %6.2f ms a frame\n' "bare Raylib-cs program" "$bare_cores" "$bare_frame"
row() {
  local name=$1; shift
  local c f
  c=$(cores "$@")
  f=$(per_frame "$(cpu "$@" --frames 1)" "$(cpu "$@" --frames $((frames + 1)))")
  printf '%-30s %6.2f cores at the cap (%4.2f x)  %6.2f ms a frame (%4.2f x)\n' "$name" "$c" "$(echo "$c / $bare_cores" | bc -l)" "$f" "$(echo "$f / $bare_frame" | bc -l)"
}
row "launcher standing still" "$program" --seed 3
for scene in $scenes; do row "$scene" "$program" --seed 3 --scene "$scene"; done
printf '%-30s %6.2f cores at the cap (again, at the end)\n' "bare Raylib-cs program" "$(cores "$bare")"
