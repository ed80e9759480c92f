#!/usr/bin/env bash
# Kills a headless game with SIGKILL at random moments of play, and checks each time that it starts again from a
# readable save that has kept every finished level.
# Usage: scripts/crash-restarts.sh [TIMES]. Build the workbench first, or name its dll in WORKBENCH.
set -o pipefail
cd "$(dirname "$0")/.." || exit 1
times=${1:-100}
workbench=${WORKBENCH:-artifacts/bin/Pulvero.Workbench/release/Pulvero.Workbench.dll}
[[ -f $workbench ]] || { echo "Build the workbench first: dotnet build tools/Pulvero.Workbench -c Release" >&2; exit 1; }
command -v jq >/dev/null || { echo "This needs jq." >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data"
mkdir -p "$data"
finished=0
failed=0
players=(perfect monkey sloppy broke)

for ((i = 1; i <= times; i++)); do
  player=${players[i % ${#players[@]}]}
  dotnet "$workbench" play --levels 100000 --player "$player" --seed "$i" --data-dir "$data" --progress \
    >"$work/killed.txt" 2>&1 &
  game=$!
  # From before the first frame to a few levels in.
  sleep "$(awk -v seed="$i" 'BEGIN { srand(seed); printf "%.2f", 0.2 + rand() * 4 }')"
  kill -KILL "$game" 2>/dev/null
  wait "$game" 2>/dev/null
  last=$(sed -n 's/^level \([0-9]*\)$/\1/p' "$work/killed.txt" | tail -n 1)
  ((${last:-0} > finished)) && finished=$last

  # Starting again reads the save, and reports any file that it had to set aside.
  dotnet "$workbench" play --levels 0 --data-dir "$data" >"$work/restart.txt" 2>&1
  status=$?
  saved=$(jq -e '.levelPack.overallLevel' "$data/SaveData.json" 2>/dev/null)
  errors=$(tail -n 1 "$work/restart.txt" | jq -c '.errors' 2>/dev/null)
  damaged=$(find "$data" -name '*.damaged-*' | wc -l)
  if ((status != 0)) || [[ -z $saved || $errors != "[]" ]] || ((damaged > 0 || saved < finished)); then
    failed=$((failed + 1))
    echo "FAILED after kill $i ($player): exit $status, saved level ${saved:-none} of $finished finished, errors $errors, $damaged set aside"
    tail -n 3 "$work/restart.txt"
    find "$data" -name '*.damaged-*' -delete
  else
    echo "kill $i ($player): restarted at level $saved, $finished finished"
  fi
done

echo "$failed of $times restarts failed"
((failed == 0))
