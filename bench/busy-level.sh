#!/usr/bin/env bash
# Frame figures of the busiest moment of a shipped level (level 001: a bomb's wave, then a rainbow
# swapped with a rainbow) under the virtual screen's software renderer, counted from the bomb.
# "first" is the first time in a session (code compiled and pictures rasterised as they are first
# needed); "warm" plays the level once before and counts the second round.
# Usage: bench/busy-level.sh [WIDTHxHEIGHT ...]   (windows to measure; 540x960 and 1080x1920 unless given)
set -eu
source "$(dirname "$0")/game-under-xvfb.sh"
game --frames 2 >/dev/null || true # fills the data folder, as a player's second start finds it
for size in "${sizes[@]}"; do
  for scene in BusyMoment BusyMomentWarm; do
    [ $scene = BusyMoment ] && round=first || round=warm
    echo "== $size, $round"
    game --scene $scene --window "$size" --frames 5000 --stats | sed -n '/^frames: /,$p'
  done
done
