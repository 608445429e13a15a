#!/usr/bin/env bash
# Where the start's time goes, phase by phase: the start-up lines of the game's log (each phase's wall
# time, its own thread's CPU time, and the methods compiled just in time on that thread in the phase
# with the time that took), medians over RUNS (9) starts of "level1" with --capture --frames 1,
# for the program run by dotnet (the Release build) and the one published with NativeAOT, with the
# whole process's CPU time (user + system) from /usr/bin/time beside them. Needs a display; starts Xvfb
# when none is set.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${RUNS:-9}"
work=$(mktemp -d)
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT
dotnet build -c Release src/FarmMerge -v q -nologo >/dev/null
dotnet publish -c Release -r linux-x64 src/FarmMerge -o "$work/native" -v q -nologo >/dev/null
if [ -z "${DISPLAY:-}" ]; then
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
  xvfb=$!
  for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
  [ -s "$work/display" ] || { echo "Xvfb did not start" >&2; exit 1; }
  export DISPLAY=":$(tr -d '\n' <"$work/display")"
fi

seed='{"firstPlay": 1, "jewMap": "1_2_3_0_0_1001_4_5_0_6_0_0_0_7_8_0_9_0_10_0_0_0_200_201_0_202_0_1001_0_0_1_0_2_0_0_3_", "cjew": 4, "cpreview": 2}'
phases() { # NAME COMMAND...
  local name=$1; shift
  : >"$work/$name.lines"; : >"$work/$name.cpu"
  for _ in $(seq "$runs"); do
    rm -rf "$work/data" && mkdir -p "$work/data" && echo "$seed" >"$work/data/settings.json"
    /usr/bin/time -f "%U %S" -o "$work/time" "$@" --data-dir "$work/data" --scene level1 --mute --seed 1 --capture "$work/shot.png" --frames 1 >/dev/null 2>&1
    sed -nE 's/.*start-up: (.*) took ([0-9.]+) ms, CPU ([0-9.]+) ms on its thread, ([0-9]+) methods compiled just in time there in ([0-9.]+) ms.*/\1|\2|\3|\4|\5/p' "$work/data/farmmerge.log" >>"$work/$name.lines"
    awk '{ printf "%.0f\n", ($1 + $2) * 1000 }' "$work/time" >>"$work/$name.cpu"
  done
  echo "$name ($runs starts, medians): phase | wall ms | CPU ms of its thread | methods compiled just in time there | their compile ms"
  awk -F'|' '!seen[$1]++ { order[++n] = $1 } { wall[$1] = wall[$1] " " $2; cpu[$1] = cpu[$1] " " $3; jit[$1] = jit[$1] " " $4; jitms[$1] = jitms[$1] " " $5 }
    function median(list,   a, k, i, j, t) { k = split(list, a, " "); for (i = 1; i <= k; i++) for (j = i + 1; j <= k; j++) if (a[j] + 0 < a[i] + 0) { t = a[i]; a[i] = a[j]; a[j] = t }; return a[int((k + 1) / 2)] }
    END { for (i = 1; i <= n; i++) printf "  %-45s %7.1f %7.1f %5d %7.1f\n", order[i], median(wall[order[i]]), median(cpu[order[i]]), median(jit[order[i]]), median(jitms[order[i]]) }' "$work/$name.lines"
  echo "  whole process, user + system, to the exit: $(sort -n "$work/$name.cpu" | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }') ms"
}
phases dotnet dotnet src/FarmMerge/bin/Release/net10.0/FarmMerge.dll
phases native "$work/native/FarmMerge"
