#!/usr/bin/env bash
# Frame figures of the world map while its camera glides between two level nodes, under the virtual
# screen's software renderer, and the time a start from a warm data folder takes to reach the map's
# first interactive frame.
# Usage: bench/map-glide.sh [WIDTHxHEIGHT ...]   (windows to measure; 540x960 and 1080x1920 unless given)
set -eu
source "$(dirname "$0")/game-under-xvfb.sh"
game --scene Home --frames 30 >/dev/null || true # fills the data folder, as a player's second start finds it
for size in "${sizes[@]}"; do
  echo "== $size"
  game --scene MapGlide --window "$size" --frames 5000 --stats | grep -E '^(map interactive|frames: )' -A8 | grep -v '^--'
done
