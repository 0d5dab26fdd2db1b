#!/usr/bin/env bash
# Frame figures of the world map while its camera glides between two level nodes, under the virtual
# screen's software renderer, and the time a start from a warm data folder takes to reach the map's
# first interactive frame.
# Usage: bench/map-glide.sh [WIDTHxHEIGHT ...]   (windows to measure; 540x960 and 1080x1920 unless given)
set -eu
cd "$(dirname "$0")/.."
sizes=("$@")
[ ${#sizes[@]} -eq 0 ] && sizes=(540x960 1080x1920)
dotnet build src/App/App.csproj -c Release --nologo -v q -clp:ErrorsOnly -clp:NoSummary >/dev/null
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
game() {
  XDG_DATA_HOME=$data ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x2100x24" \
    src/App/bin/Release/net10.0/MatchTown "$@" 2>&1
}
game --scene Home --frames 30 >/dev/null || true # fills the data folder, as a player's second start finds it
for size in "${sizes[@]}"; do
  echo "== $size"
  game --scene MapGlide --window "$size" --frames 5000 --stats | grep -E '^(map interactive|frames: )' -A8 | grep -v '^--'
done
