#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
install_missing "${play_packages[@]}"

echo "Building Pulvero..."
output=$(cd "$root" && dotnet build src/Pulvero -c Release -v quiet -p:RunAnalyzers=false 2>&1) || { echo "$output" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Pulvero/release/Pulvero.dll" "$@"
