#!/usr/bin/env bash
# Plays a few levels with each tuning key in turn set to zero, a negative and a huge number, or to an empty and a
# malformed text, and says which runs failed or hung, which values were refused by name, and what the others logged.
# Usage: scripts/config-extremes.sh [LEVELS] [PLAYER]. Build the workbench first, or name its dll in WORKBENCH.
set -o pipefail
cd "$(dirname "$0")/.." || exit 1
levels=${1:-12}
player=${2:-perfect}
workbench=${WORKBENCH:-artifacts/bin/Pulvero.Workbench/release/Pulvero.Workbench.dll}
[[ -f $workbench ]] || { echo "Build the workbench first: dotnet build tools/Pulvero.Workbench -c Release" >&2; exit 1; }
command -v jq >/dev/null || { echo "This needs jq." >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The keys and their types, as the game declares them.
keys=$(sed -nE 's/^ *(\[[^]]*\] )?public (int|float|string) ([A-Za-z_]+)( =.*)?;$/\2 \3/p' \
  src/Pulvero.Game/Data/Config/NevkoGameConfig.cs)
failed=0

try() {
  local key=$1 value=$2 config="$work/config.json" out="$work/out.txt"
  printf '{"%s": %s}\n' "$key" "$value" >"$config"
  # A run that hangs is stopped, and counts as a failure.
  timeout --foreground 300 dotnet "$workbench" play --levels "$levels" --player "$player" --config "$config" >"$out" 2>&1
  local status=$? report
  report=$(tail -n 1 "$out")
  if ((status != 0)); then
    failed=$((failed + 1))
    echo "FAILED $key = $value (exit $status): $(grep -m 1 -E 'Failed at|Exception|rror' "$out" | cut -c 1-300)"
  elif jq -e --arg key "\"$key\"" '[.warnings[] | select(contains($key))] | length > 0' <<<"$report" >/dev/null; then
    echo "refused $key = $value: $(jq -r --arg key "\"$key\"" '[.warnings[] | select(contains($key))][0]' <<<"$report")"
  else
    echo "played  $key = $value $(jq -r 'if .errors == [] then "" else "logged \(.errors)" end' <<<"$report")"
  fi
}

while read -r type key; do
  case $type in
    int) values=(0 -1 2147483647) ;;
    float) values=(0 -1 3.4e38) ;;
    string) values=('""' '"{not json"') ;;
  esac
  for value in "${values[@]}"; do
    try "$key" "$value"
  done
done <<<"$keys"

echo "$failed failed"
((failed == 0))
