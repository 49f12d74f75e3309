#!/bin/bash
# Flies a flight scene in the window, with a touch script when one is named, keeping a picture every 20 frames:
# tests/scripts/flight/run-window.sh SCENE OUTDIR [FRAMES] [TOUCHES]
# china-ice.touches taps the frozen plane in china's first snow storm (frozen at frame 1180, tappable from 1270).
set -e
cd "$(dirname "$0")/../../.."
dotnet build src/Tarmac.Desktop -c Release -v q
mkdir -p "$2"
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Tarmac.Desktop/bin/Release/net10.0/Tarmac.Desktop.dll \
  --scene "$1" --frames "${3:-5400}" --screenshot-every 20 "$2" ${4:+--touches "tests/scripts/flight/$4"}
