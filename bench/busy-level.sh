#!/usr/bin/env bash
# Frame figures of the busiest moment of a shipped level (level 001: a rainbow swapped with a
# rainbow, then a bomb's wave) under the virtual screen's software renderer.
# Usage: bench/busy-level.sh [WIDTHxHEIGHT]   (the window; 540x960 unless given)
set -eu
cd "$(dirname "$0")/.."
size=${1:-540x960}
dotnet build src/App/App.csproj -c Release --nologo -v q -clp:ErrorsOnly -clp:NoSummary >/dev/null
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
# a first run fills the data folder (unpacked configuration), as a player's second start finds it
XDG_DATA_HOME=$data ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x2100x24" \
  src/App/bin/Release/net10.0/MatchTown --frames 2 >/dev/null 2>&1 || true
XDG_DATA_HOME=$data ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x2100x24" \
  src/App/bin/Release/net10.0/MatchTown --scene BusyMoment --window "$size" --frames 3000 --stats 2>&1 |
  sed -n '/^frames: /,$p'
