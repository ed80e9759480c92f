#!/usr/bin/env bash
# Checks the formatting and runs every test. Options go to "dotnet test", such as --filter Window.
set -o pipefail
cd "$(dirname "$0")" || exit 1
source scripts/packages.sh
install_missing "${play_packages[@]}" xvfb xauth

status=0
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

screen=()
command -v xvfb-run >/dev/null && screen=(env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24")

if ! dotnet format whitespace --folder --exclude artifacts --verify-no-changes; then
  echo "The formatting is off. Mend it with: dotnet format whitespace --folder --exclude artifacts" >&2
  status=1
fi
dotnet build -c Release -v quiet &&
  SDL_AUDIO_DRIVER=dummy "${screen[@]}" dotnet test -c Release --no-build --logger trx --results-directory "$results" "$@" ||
  status=1

count() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}
echo "$(count passed) passed, $(count failed) failed"
exit $status
