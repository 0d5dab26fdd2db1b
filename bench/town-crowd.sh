#!/usr/bin/env bash
# Frame figures of the town with its crowd walking, under the virtual screen's software renderer:
# 30 s of the town scene (passers-by come one a second up to the town's cap, reached after about
# 11 s, and keep coming as others leave), counted from the scene's start.
# Usage: bench/town-crowd.sh [WIDTHxHEIGHT ...]   (windows to measure; 540x960 and 1080x1920 unless given)
set -eu
source "$(dirname "$0")/game-under-xvfb.sh"
for size in "${sizes[@]}"; do
  # the first start in a data folder rasterises the town's pictures at this size; the second finds them
  game --scene Home2 --window "$size" --frames 2 --stats | grep '^start-up' | sed 's/^/first start: /'
  echo "== $size"
  game --scene Home2 --window "$size" --frames 1800 --stats | sed -n '/^frames: /,$p'
done
