#!/bin/bash
# Plays a security check in the window with its touch script: tests/scripts/terminal/run-window.sh anjian|anjianren OUTDIR
set -e
cd "$(dirname "$0")/../../.."
dotnet build src/Tarmac.Desktop -c Release -v q
mkdir -p "$2"
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Tarmac.Desktop/bin/Release/net10.0/Tarmac.Desktop.dll \
  --scene "$1" --frames 2100 --screenshot-every 50 "$2" --touches "tests/scripts/terminal/$1.touches"
