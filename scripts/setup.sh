#!/usr/bin/env bash
# Shared set-up of run.sh and test.sh: system packages, then restore and build.
# Sourced; leaves the working directory at the repository root.

SYSTEM_PACKAGES=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libegl1 libasound2 fonts-droid-fallback fonts-dejavu-core)
BUILD_CONFIG=Release

missing_packages() {
  local p missing=()
  for p in "${SYSTEM_PACKAGES[@]}"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
  done
  echo "${missing[@]}"
}

ensure_system_packages() {
  local missing
  missing=$(missing_packages)
  [ -z "$missing" ] && return 0
  if [ "$(id -u)" -eq 0 ]; then
    echo "Installing system packages: $missing"
    DEBIAN_FRONTEND=noninteractive apt-get update -qq >/dev/null &&
      DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $missing >/dev/null || {
        echo "apt-get could not install: $missing" >&2; return 1; }
  else
    echo "Missing system packages. Install them with:" >&2
    echo "  sudo apt-get install -y $missing" >&2
    return 1
  fi
}

ensure_dotnet() {
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET SDK (10 or later) is needed: https://dotnet.microsoft.com/download" >&2
    return 1
  fi
}

build_solution() {
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
  dotnet restore MatchTown.slnx --nologo -v q >/dev/null || { echo "restore failed" >&2; dotnet restore MatchTown.slnx; return 1; }
  dotnet build MatchTown.slnx -c "$BUILD_CONFIG" --no-restore --nologo -v q -clp:ErrorsOnly -clp:NoSummary || { echo "build failed" >&2; return 1; }
}

cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
ensure_dotnet && ensure_system_packages && build_solution
