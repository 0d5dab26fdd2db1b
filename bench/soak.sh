#!/usr/bin/env bash
# The scaled soak: every shipped level on its own board and on board seeds 1.., with several player
# seeds, checking the board after every move. SOAK_SCALE="levels x board seeds x player seeds".
# Usage: bench/soak.sh [scale (default 99x5x3)]
set -eu
cd "$(dirname "$0")/.."
dotnet build tests/Game.Tests -c Release --nologo -v q >/dev/null
SOAK_SCALE=${1:-99x5x3} dotnet test tests/Game.Tests -c Release --no-build --nologo \
  --filter "FullyQualifiedName=Game.Tests.Puzzle.SoakTests.TheShippedLevelsPlayWithoutFaults" \
  --logger "console;verbosity=detailed" | grep -E '^ *soak:|Passed|Failed|Error|Assert|Duration'
