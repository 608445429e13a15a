#!/usr/bin/env bash
# Kills a process that writes the settings store frame after frame through the real store, with
# SIGKILL at a random moment, KILLS times in all on LANES save folders side by side. After each kill
# the folder must hold one whole snapshot, no older than the last, readable without the backup and
# with nothing kept aside as damaged (FarmMerge.StoreCrashTarget check); then the writer restarts on it.
# Usage: bench/store-kills.sh [KILLS] [LANES] [SEED]
set -euo pipefail
cd "$(dirname "$0")/.."
kills="${1:-10000}"
lanes="${2:-8}"
seed="${3:-1}"

dotnet build -c Release tests/FarmMerge.StoreCrashTarget -v q -nologo >/dev/null
target=tests/FarmMerge.StoreCrashTarget/bin/Release/net10.0/FarmMerge.StoreCrashTarget.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# One lane: its own folder, its own random moments. Prints one line; fails at the first bad save.
lane() {
  local lane=$1 count=$2 folder="$work/lane$1" last=0 ready kill result left
  local -A seen=([clean]=0 [torn-temporary]=0 [whole-temporary]=0)
  RANDOM=$((seed * 1000 + lane))
  mkdir -p "$folder"
  for ((kill = 1; kill <= count; kill++)); do
    coproc writer { exec dotnet "$target" write "$folder" 2>/dev/null; }
    local pid=$writer_PID
    read -r ready <&"${writer[0]}" || ready=""
    if [ "$ready" != ready ]; then
      echo "lane $lane, kill $kill: the writer did not start"
      return 1
    fi
    sleep "0.$(printf '%03d' $((RANDOM % 150)))"
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true
    if ! result=$(dotnet "$target" check "$folder" "$last"); then
      echo "lane $lane, kill $kill: $result"
      return 1
    fi
    read -r last left <<<"$result"
    seen[$left]=$((seen[$left] + 1))
  done
  echo "lane $lane: $count kills, every save whole; left ${seen[clean]} clean, ${seen[torn-temporary]} with a torn temporary file, ${seen[whole-temporary]} with a whole one not yet renamed; generation $last"
}

started=$(date +%s)
pids=()
for ((l = 0; l < lanes; l++)); do
  lane "$l" $(((kills + lanes - 1 - l) / lanes)) >"$work/lane$l.out" &
  pids+=($!)
done
failed=0
for ((l = 0; l < lanes; l++)); do
  wait "${pids[$l]}" || failed=$((failed + 1))
  cat "$work/lane$l.out"
done
echo "$kills kills in $(($(date +%s) - started)) s: $failed lanes found an unreadable save"
[ "$failed" -eq 0 ]
