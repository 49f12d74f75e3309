#!/bin/bash
# Plays a repair or wash layout in the window from the plane selection:
# tests/scripts/jetpack/run-window.sh weixiu-jingyu|weixiu-xiaogou|qingxi-shayu|qingxi-luobo OUTDIR
set -e
cd "$(dirname "$0")/../../.."
dotnet build src/Tarmac.Desktop -c Release -v q
mkdir -p "$2"
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Tarmac.Desktop/bin/Release/net10.0/Tarmac.Desktop.dll \
  --scene selectplane --frames 4400 --screenshot-every 100 "$2" --touches "tests/scripts/jetpack/$1.touches"
