#!/usr/bin/env bash
# Start-up time and peak memory of the game, run by dotnet and published ahead of time, against an
# empty Raylib-cs window, side by side in one run (STARTUP_ONLY=1 stops after these); the CPU per frame of an idle board against an empty window drawing through a 540x960 render
# texture, in pairs; the managed allocations of steady frames; and the frame times and CPU of self-play
# against the render-texture window, in pairs. Needs a display; starts Xvfb when none is set.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${RUNS:-10}"
pairs="${PAIRS:-5}"
# Self-play frame times: runs long enough to take in whole games, their game over and the new game.
frame_pairs="${FRAME_PAIRS:-3}"
timed_frames="${TIMED_FRAMES:-3600}"  # frames a run (60 s at 60 frames a second)

dotnet build -c Release src/FarmMerge -v q -nologo >/dev/null
dotnet build -c Release bench/FarmMerge.WindowBench -v q -nologo >/dev/null
game=src/FarmMerge/bin/Release/net10.0/FarmMerge.dll
bench=bench/FarmMerge.WindowBench/bin/Release/net10.0/FarmMerge.WindowBench.dll

work=$(mktemp -d)
dotnet publish -c Release -r linux-x64 src/FarmMerge -o "$work/native" -v q -nologo >/dev/null
native="$work/native/FarmMerge"
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT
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

# Prints "milliseconds-to-first-frame peak-kilobytes" for one run of a command; both programs say
# how long after their process started the first frame was presented (the game in its log).
measure() {
  rm -f "$work/data/farmmerge.log"
  /usr/bin/time -f "%M" -o "$work/rss" "$@" >"$work/out" 2>&1
  echo "$(cat "$work/out" "$work/data/farmmerge.log" 2>/dev/null | grep -o 'presented [0-9]* ms' | head -n 1 | grep -o '[0-9]*') $(cat "$work/rss")"
}

median() { sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }

: >"$work/game" ; : >"$work/native-runs" ; : >"$work/empty"
for _ in $(seq "$runs"); do
  rm -rf "$work/data" && mkdir -p "$work/data" && echo "$seed" >"$work/data/settings.json"
  measure dotnet "$game" --data-dir "$work/data" --scene level1 --mute --seed 1 --capture "$work/shot.png" --frames 60 >>"$work/game"
  rm -rf "$work/data" && mkdir -p "$work/data" && echo "$seed" >"$work/data/settings.json"
  measure "$native" --data-dir "$work/data" --scene level1 --mute --seed 1 --capture "$work/shot.png" --frames 60 >>"$work/native-runs"
  measure dotnet "$bench" empty 60 >>"$work/empty"
done

game_ms=$(cut -d' ' -f1 "$work/game" | median); empty_ms=$(cut -d' ' -f1 "$work/empty" | median)
game_kb=$(cut -d' ' -f2 "$work/game" | median); empty_kb=$(cut -d' ' -f2 "$work/empty" | median)
echo "start to first frame of level1: ${game_ms} ms; empty window: ${empty_ms} ms; ratio $(awk "BEGIN { printf \"%.2f\", $game_ms / $empty_ms }") (limit 1.5)"
echo "peak memory: $((game_kb / 1024)) MiB; empty window: $((empty_kb / 1024)) MiB; ratio $(awk "BEGIN { printf \"%.2f\", $game_kb / $empty_kb }") (limit 1.3)"
native_ms=$(cut -d' ' -f1 "$work/native-runs" | median); native_kb=$(cut -d' ' -f2 "$work/native-runs" | median)
echo "published ahead of time: start to first frame ${native_ms} ms, ratio to the empty window $(awk "BEGIN { printf \"%.2f\", $native_ms / $empty_ms }") (aim 0.5); peak memory $((native_kb / 1024)) MiB, ratio $(awk "BEGIN { printf \"%.2f\", $native_kb / $empty_kb }")"
[ "${STARTUP_ONLY:-0}" = 1 ] && exit 0

# Idle CPU per frame, start-up left out (each program runs 2 s of frames before it measures 600).
cpu() { dotnet "$bench" "$1" 600 2>/dev/null | grep -o "^$1: [0-9.]* ms CPU" | grep -o '[0-9.]*'; }
: >"$work/idle"
for _ in $(seq "$pairs"); do
  game_cpu=$(cpu idle); empty_cpu=$(cpu empty-rt)
  echo "$game_cpu $empty_cpu $(awk "BEGIN { printf \"%.3f\", $game_cpu / $empty_cpu }")" >>"$work/idle"
done
idle_ms=$(cut -d' ' -f1 "$work/idle" | median); rt_ms=$(cut -d' ' -f2 "$work/idle" | median)
idle_ratio=$(cut -d' ' -f3 "$work/idle" | median)
echo "idle CPU per frame: ${idle_ms} ms; empty window through a render texture: ${rt_ms} ms; median ratio of ${pairs} pairs ${idle_ratio} (limit 1.3)"
dotnet "$bench" idle 600 2>/dev/null | grep 'drawn again'
dotnet "$bench" steady 600 2>/dev/null | grep 'steady frames'

# Self-play beside the render-texture window, in pairs: the frame times (median, 99th percentile) and
# the CPU per frame of each run, at the program's 60 frames a second (LIMITS="60 0" adds runs with no
# frame limit, whose times are what a frame costs). The figures are the medians over the pairs, the
# ratios the medians of the pairs' ratios.
frame_figures() {
  dotnet "$bench" "$1" "$timed_frames" "$2" 2>/dev/null | tee "$work/frames-$1" \
    | sed -nE 's/.*: ([0-9.]+) ms CPU per frame.*/\1/p; s/.*frame time median ([0-9.]+) ms, 99th percentile ([0-9.]+) ms.*/\1 \2/p' | tr '\n' ' '
  echo
}
times_column() { cut -d' ' -f"$1" "$work/times" | median; }
for limit in ${LIMITS:-60}; do
  : >"$work/times"
  for _ in $(seq "$frame_pairs"); do
    read -r game_cpu game_median game_p99 < <(frame_figures selfplay "$limit")
    read -r empty_cpu empty_median empty_p99 < <(frame_figures empty-rt "$limit")
    echo "$game_median $game_p99 $game_cpu $empty_median $empty_p99 $empty_cpu" \
      "$(awk "BEGIN { printf \"%.3f %.3f %.3f\", $game_median / $empty_median, $game_p99 / $empty_p99, $game_cpu / $empty_cpu }")" >>"$work/times"
  done
  what="at $limit frames a second"; [ "$limit" = 0 ] && what="with no frame limit"
  echo "self-play $what, ${timed_frames} frames a run, median ratio of ${frame_pairs} pairs; empty window through a render texture beside it:"
  echo "  frame time median: $(times_column 1) ms; empty $(times_column 4) ms; ratio $(times_column 7)"
  echo "  frame time 99th percentile: $(times_column 2) ms; empty $(times_column 5) ms; ratio $(times_column 8)"
  echo "  CPU per frame: $(times_column 3) ms; empty $(times_column 6) ms; ratio $(times_column 9)"
  grep '^selfplay: .* placements' "$work/frames-selfplay"
done
