#!/usr/bin/env bash
# The difficulty of the shipped levels: for each level, the automatic player's wins, win rate and
# mean steps left (of the wins) over board seeds 1 to N, played in parallel processes.
# Usage: bench/levels.sh [seeds (default 20)] [level ids...]
set -eu
cd "$(dirname "$0")/.."
seeds=${1:-20}
[ $# -gt 0 ] && shift
dotnet build bench/Bench -c Release --nologo -v q >/dev/null
bin=bench/Bench/bin/Release/net10.0/Bench.dll
if [ $# -gt 0 ]; then ids=("$@"); else
  ids=($(ls src/Content/PersistentData/config/level | sed -n 's/\.tmx$//p'))
fi
out=$(printf '%s\n' "${ids[@]}" | xargs -P "$(nproc)" -n 2 dotnet "$bin" levels --seeds "$seeds")
grep -m1 '^level' <<<"$out"
grep -v '^level' <<<"$out" | sort
