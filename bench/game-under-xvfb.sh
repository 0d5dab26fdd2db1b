# Sourced by the frame-figure scripts: builds the game and gives `game`, which runs it under the
# virtual screen's software renderer with a data folder of its own (removed on exit).
# Sets `sizes` to the windows asked for (540x960 and 1080x1920 unless given).
cd "$(dirname "${BASH_SOURCE[0]}")/.."
sizes=("$@")
[ ${#sizes[@]} -eq 0 ] && sizes=(540x960 1080x1920)
dotnet build src/App/App.csproj -c Release --nologo -v q -clp:ErrorsOnly -clp:NoSummary >/dev/null
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
game() {
  XDG_DATA_HOME=$data ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x2100x24" \
    src/App/bin/Release/net10.0/MatchTown "$@" 2>&1
}
