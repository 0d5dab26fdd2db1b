#!/usr/bin/env bash
# Installs what is missing, builds and starts the game in a window.
# With no display the game runs for a few seconds under a virtual screen and saves a screenshot.
set -u
source "$(dirname "$0")/scripts/setup.sh" || exit 1

app=src/App/bin/$BUILD_CONFIG/net10.0/MatchTown
if [ -n "${DISPLAY:-}" ] || [ -n "${WAYLAND_DISPLAY:-}" ]; then
  exec "$app" "$@"
fi
shot="$PWD/out/screenshot.png"
mkdir -p out
echo "No display: running the game under a virtual screen for a few seconds."
rm -f "$shot"
ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1280x1024x24" "$app" --frames 300 --screenshot "$shot" "$@"
status=$?
[ -f "$shot" ] || { echo "No screenshot was saved (exit code $status)." >&2; exit 1; }
exit $status
