#!/usr/bin/env bash
# Installs what is missing, builds, runs every test project and ends with "N passed, N failed".
set -u
source "$(dirname "$0")/scripts/setup.sh" || { echo "0 passed, 1 failed"; exit 1; }

export ALSOFT_DRIVERS=null
passed=0; failed=0; status=0
log=$(mktemp)
for proj in tests/*/*.csproj; do
  dotnet test "$proj" -c "$BUILD_CONFIG" --no-build --nologo 2>&1 | tee "$log" | grep -E '^(Passed|Failed)!|error|\[FAIL\]|Assert|Expected|Actual' | head -n 60
  rc=${PIPESTATUS[0]}
  summary=$(grep -E '^(Passed|Failed)!' "$log" | tail -n 1)
  if [ -z "$summary" ] && [ "$rc" -eq 0 ] && grep -q "No test is available" "$log"; then
    continue
  fi
  if [ -z "$summary" ]; then
    echo "no result from $proj" >&2; failed=$((failed + 1)); status=1; continue
  fi
  p=$(sed -E 's/.*Passed: *([0-9]+).*/\1/' <<<"$summary")
  f=$(sed -E 's/.*Failed: *([0-9]+),.*/\1/' <<<"$summary")
  passed=$((passed + p)); failed=$((failed + f))
  [ "$rc" -ne 0 ] && status=1
done
rm -f "$log"
[ "$failed" -gt 0 ] && status=1
echo "$passed passed, $failed failed"
exit $status
