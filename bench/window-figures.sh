#!/usr/bin/env bash
# The game against an empty Raylib-cs window, whole process, in interleaved pairs, each goal's ratio
# printed beside its goal as the median of the pairs' ratios with its quartiles:
#   - start to the first frame of "level1" (--capture --frames 1: the first frame presented, then a PNG),
#     run by dotnet (the Release build) on all cores and pinned to two, and published with NativeAOT
#     against the empty window's own NativeAOT build: wall time, CPU time (user + system, the children
#     waited for included) and peak memory (the largest resident set) from /usr/bin/time;
#   - self-play with no frame limit against the empty window drawing through a 540x960 render texture,
#     both pinned to the same two cores: the main thread's CPU time of a frame with the buffer swap left
#     out, its 99th percentile; and the managed bytes allocated in steady frames of an idle board.
# PAIRS (21) start-up pairs, FRAME_PAIRS (21) self-play pairs of TIMED_FRAMES (600) frames each;
# TWO_CORES (0,1) the cores of the two-core runs. Needs a display; starts Xvfb when none is set.
set -euo pipefail
cd "$(dirname "$0")/.."
pairs="${PAIRS:-21}"
frame_pairs="${FRAME_PAIRS:-21}"
timed_frames="${TIMED_FRAMES:-600}"
two="${TWO_CORES:-0,1}"

work=$(mktemp -d)
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT
dotnet build -c Release src/FarmMerge -v q -nologo >/dev/null
dotnet build -c Release bench/FarmMerge.WindowBench -v q -nologo >/dev/null
dotnet publish -c Release -r linux-x64 src/FarmMerge -o "$work/native" -v q -nologo >/dev/null
dotnet publish -c Release -r linux-x64 -p:PublishAot=true bench/FarmMerge.WindowBench -o "$work/native-bench" -v q -nologo >/dev/null
game=src/FarmMerge/bin/Release/net10.0/FarmMerge.dll
bench=bench/FarmMerge.WindowBench/bin/Release/net10.0/FarmMerge.WindowBench.dll
native="$work/native/FarmMerge"
native_bench="$work/native-bench/FarmMerge.WindowBench"

if [ -z "${DISPLAY:-}" ]; then
  # A display number no one else holds: Xvfb picks it and writes it to the descriptor given.
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
  xvfb=$!
  for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
  [ -s "$work/display" ] || { echo "Xvfb did not start" >&2; exit 1; }
  export DISPLAY=":$(tr -d '\n' <"$work/display")"
fi

# A game in progress, as a returning player has it.
seed='{"firstPlay": 1, "jewMap": "1_2_3_0_0_1001_4_5_0_6_0_0_0_7_8_0_9_0_10_0_0_0_200_201_0_202_0_1001_0_0_1_0_2_0_0_3_", "cjew": 4, "cpreview": 2}'

# Prints "milliseconds-to-first-frame cpu-milliseconds peak-kilobytes" for one run of a command; both
# programs say how long after their process started the first frame was presented (the game in its log).
measure() {
  rm -rf "$work/data" && mkdir -p "$work/data" && echo "$seed" >"$work/data/settings.json"
  /usr/bin/time -f "%U %S %M" -o "$work/time" "$@" >"$work/out" 2>&1
  local first
  first=$(cat "$work/out" "$work/data/farmmerge.log" 2>/dev/null | grep -o 'presented [0-9]* ms' | head -n 1 | grep -o '[0-9]*')
  awk -v first="$first" '{ printf "%s %.0f %s\n", first, ($1 + $2) * 1000, $3 }' "$work/time"
}
play() { measure "$@" --data-dir "$work/data" --scene level1 --mute --seed 1 --capture "$work/shot.png" --frames 1; }

# One pair, in turns: game first in odd pairs, the empty window first in even ones, so that a drift in the
# machine's load falls on both alike. Appends "game-ms game-cpu game-kb empty-ms empty-cpu empty-kb".
pair() { # FILE N PIN GAME... -- EMPTY...
  local file=$1 n=$2 pin=$3; shift 3
  local game_cmd=() empty_cmd=()
  while [ "$1" != -- ]; do game_cmd+=("$1"); shift; done; shift
  empty_cmd=("$@")
  local pinned=(); [ "$pin" != all ] && pinned=(taskset -c "$pin")
  local g e
  if (( n % 2 == 1 )); then
    g=$(play "${pinned[@]}" "${game_cmd[@]}"); e=$(measure "${pinned[@]}" "${empty_cmd[@]}")
  else
    e=$(measure "${pinned[@]}" "${empty_cmd[@]}"); g=$(play "${pinned[@]}" "${game_cmd[@]}")
  fi
  echo "$g $e" >>"$file"
}

: >"$work/dotnet-all"; : >"$work/dotnet-two"; : >"$work/native-all"
for n in $(seq "$pairs"); do
  pair "$work/dotnet-all" "$n" all dotnet "$game" -- dotnet "$bench" empty 1 "$work/empty.png"
  pair "$work/dotnet-two" "$n" "$two" dotnet "$game" -- dotnet "$bench" empty 1 "$work/empty.png"
  pair "$work/native-all" "$n" all "$native" -- "$native_bench" empty 1 "$work/empty.png"
done

# "median (quartiles q1-q3)" of an awk expression over a file's rows.
stats() { # FILE EXPRESSION FORMAT
  awk "{ print $2 }" "$1" | sort -g | awk -v f="$3" '{ a[NR] = $1 } END {
    m = a[int((NR + 1) / 2)]; q1 = a[int((NR + 3) / 4)]; q3 = a[int((3 * NR + 1) / 4)]
    printf f " (quartiles " f "-" f ")", m, q1, q3 }'
}
median_of() { awk "{ print $2 }" "$1" | sort -g | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }
met() { awk -v v="$1" -v g="$2" 'BEGIN { print (v <= g ? "met" : "NOT met") }'; }
goal() { # TEXT FILE EXPRESSION FORMAT LIMIT UNIT
  printf '%-58s %s; goal at most %s%s: %s\n' "$1" "$(stats "$2" "$3" "$4")" "$5" "$6" "$(met "$(median_of "$2" "$3")" "$5")"
}
figures() { # FILE
  printf 'game %s ms, %s ms CPU, %s MiB; empty window %s ms, %s ms CPU, %s MiB (medians)' \
    "$(median_of "$1" '$1')" "$(median_of "$1" '$2')" "$(($(median_of "$1" '$3') / 1024))" \
    "$(median_of "$1" '$4')" "$(median_of "$1" '$5')" "$(($(median_of "$1" '$6') / 1024))"
}

echo "machine: $(nproc) cores ($(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | sed 's/^ //')); load average at the end: $(cut -d' ' -f1-3 /proc/loadavg)"
echo "start to the first frame of level1, ${pairs} interleaved pairs with the empty window; ratio = game / empty window, per pair:"
echo "  run by dotnet, all cores:    $(figures "$work/dotnet-all")"
echo "  run by dotnet, cores $two:    $(figures "$work/dotnet-two")"
echo "  NativeAOT, all cores:        $(figures "$work/native-all")"
goal "run by dotnet, wall, all cores" "$work/dotnet-all" '$1 / $4' %.2f 1.2 ×
goal "run by dotnet, wall, two cores" "$work/dotnet-two" '$1 / $4' %.2f 1.2 ×
goal "run by dotnet, CPU" "$work/dotnet-all" '$2 / $5' %.2f 2 ×
goal "NativeAOT, wall, difference to its empty window (ms)" "$work/native-all" '$1 - $4' %.0f 15 " ms"
goal "NativeAOT, CPU" "$work/native-all" '$2 / $5' %.2f 1.3 ×
goal "peak memory, run by dotnet" "$work/dotnet-all" '$3 / $6' %.2f 1.1 ×
goal "peak memory, NativeAOT" "$work/native-all" '$3 / $6' %.2f 1.1 ×
[ "${STARTUP_ONLY:-0}" = 1 ] && exit 0

# Self-play and the render-texture floor, pinned to the same two cores, in turns.
frame_run() { taskset -c "$two" dotnet "$bench" "$1" "$timed_frames" 0 2>/dev/null | tee "$work/frames-$1"; }
frame_cpu() { sed -nE 's/.*frame CPU without the swap median ([0-9.]+) ms, 99th percentile ([0-9.]+) ms.*/\1 \2/p' "$work/frames-$1"; }
frame_times() { sed -nE 's/.*frame time median ([0-9.]+) ms, 99th percentile ([0-9.]+) ms.*/\1 \2/p' "$work/frames-$1"; }
: >"$work/frames"
for n in $(seq "$frame_pairs"); do
  if (( n % 2 == 1 )); then frame_run selfplay >/dev/null; frame_run empty-rt >/dev/null
  else frame_run empty-rt >/dev/null; frame_run selfplay >/dev/null; fi
  echo "$(frame_cpu selfplay) $(frame_cpu empty-rt) $(frame_times selfplay) $(frame_times empty-rt)" >>"$work/frames"
done
echo "self-play with no frame limit, ${frame_pairs} interleaved pairs of ${timed_frames} frames, pinned to cores $two, beside the empty window through a render texture:"
echo "  main thread's CPU of a frame without the swap: median $(median_of "$work/frames" '$1') ms, 99th percentile $(median_of "$work/frames" '$2') ms; empty window $(median_of "$work/frames" '$3') / $(median_of "$work/frames" '$4') ms"
echo "  frame time (swap included): median $(median_of "$work/frames" '$5') ms, 99th percentile $(median_of "$work/frames" '$6') ms; empty window $(median_of "$work/frames" '$7') / $(median_of "$work/frames" '$8') ms"
goal "self-play, frame CPU without the swap, 99th percentile" "$work/frames" '$2 / $4' %.2f 1.15 ×
grep -E '^selfplay: .*(placements|allocated)' "$work/frames-selfplay" | sed 's/^/  last run: /'
steady=$(dotnet "$bench" steady 600 2>/dev/null | grep 'steady frames')
echo "  $steady"
allocating=$(sed -nE 's/.*in ([0-9]+) of them.*/\1/p' <<<"$steady")
printf '%-58s %s frames of 600 allocated; goal 0: %s\n' "steady frames, managed allocation" "$allocating" "$(met "$allocating" 0)"

# An idle board at 60 frames a second against the render-texture window, in turns: the whole process's
# CPU per frame, and how often the idle game drew its virtual screen again (it should not).
idle_pairs="${IDLE_PAIRS:-5}"
: >"$work/idle"
for _ in $(seq "$idle_pairs"); do
  game_cpu=$(dotnet "$bench" idle 600 2>/dev/null | tee "$work/idle-run" | sed -nE 's/^idle: ([0-9.]+) ms CPU per frame.*/\1/p')
  empty_cpu=$(dotnet "$bench" empty-rt 600 2>/dev/null | sed -nE 's/^empty-rt: ([0-9.]+) ms CPU per frame.*/\1/p')
  echo "$game_cpu $empty_cpu" >>"$work/idle"
done
echo "idle level1 at 60 frames a second, ${idle_pairs} pairs: $(median_of "$work/idle" '$1') ms CPU per frame; empty window through a render texture $(median_of "$work/idle" '$2') ms; ratio $(stats "$work/idle" '$1 / $2' %.2f)"
grep 'drawn again' "$work/idle-run" | sed 's/^/  /'
