#!/usr/bin/env bash
# Kills the game (SIGKILL) at random moments of its coin purchases, KILLS times over LANES data folders
# side by side, and checks the money after every kill and after a last settling start of each folder:
# the balance is the start balance plus the credits of exactly the transactions the ledger marks, each
# for a purchase the buyer meant, and every purchase the store recorded is credited or still with it.
# RACE=1: each round starts two buyers on the folder at once; one must be refused (exit 2, one line)
# before it touches the folder, and the money of the one that runs is checked as above.
set -euo pipefail
cd "$(dirname "$0")/.."
kills="${KILLS:-10000}"
lanes="${LANES:-12}"
seed="${SEED:-1}"
mode=drive
[ "${RACE:-0}" = 1 ] && mode=race

dotnet build -c Release tests/FarmMerge.PurchaseCrashTarget -v q -nologo >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet tests/FarmMerge.PurchaseCrashTarget/bin/Release/net10.0/FarmMerge.PurchaseCrashTarget.dll "$mode" "$work" "$kills" "$lanes" "$seed"
