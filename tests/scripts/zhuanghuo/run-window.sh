#!/bin/bash
# Plays a cargo route in the window from the title through the plane selection, its service scene, the cargo loading
# and the flight to the win screen: tests/scripts/zhuanghuo/run-window.sh xiongmao|shayu OUTDIR
set -e
cd "$(dirname "$0")/../../.."
dotnet build src/Tarmac.Desktop -c Release -v q
mkdir -p "$2"
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Tarmac.Desktop/bin/Release/net10.0/Tarmac.Desktop.dll \
  --scene title --frames 13500 --screenshot-every 50 "$2" --touches "tests/scripts/zhuanghuo/$1.touches"
