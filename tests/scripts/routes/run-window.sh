#!/bin/bash
# Plays planes' whole routes in the window, from the title back to the title:
#   tests/scripts/routes/run-window.sh OUTDIR [PLANE...]   (all fifteen when none is named)
# The touches are the headless route play's (RouteTests writes them when TARMAC_ROUTE_TOUCHES names a folder): a
# counted window run has the same seed and clock, so the same touches play the same route. Both runs see a network
# whose ad root answers nothing, so the title's ad button draws from the random source alike in both.
# Per plane: OUTDIR/PLANE/ holds a screenshot every 100 frames, OUTDIR/PLANE.log the game's log; the last lines say
# whether the scenes arrived in the headless order, without an exception.
set -e
cd "$(dirname "$0")/../../.."
out=$(realpath -m "$1")
shift
planes=("$@")
[ ${#planes[@]} -gt 0 ] || planes=(XiaoHong XiaoHuang XiaoLan XiaoLv DaBAI DaLv SiJi XiaoGou JingYu LuoBo ShaYu XiongMao YaZi Yu YuMi)
mkdir -p "$out/touches"
dotnet build Tarmac.slnx -c Release -v q
filter=$(printf '|DisplayName~%s' "${planes[@]}")
TARMAC_ROUTE_TOUCHES="$out/touches" dotnet test tests/Tarmac.Game.Tests -c Release --no-build \
  --filter "FullyQualifiedName~RouteTests&(${filter:1})" > "$out/touches/test.log" || { tail -5 "$out/touches/test.log"; exit 1; }

play() {
  local plane=$1 script="$out/touches/$1.touches" frames
  frames=$(( $(awk '$3 == "end" { print $2 }' "$script") + 120 ))
  mkdir -p "$out/$plane"
  TARMAC_AD_ROOT=http://127.0.0.1:9/ TARMAC_CONFIG_DIR=$(mktemp -d) xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Tarmac.Desktop/bin/Release/net10.0/Tarmac.Desktop.dll --scene title --frames "$frames" \
    --screenshot-every 100 "$out/$plane" --touches "$script" > "$out/$plane.log" 2>&1 || true
  local want got
  want=$(awk '$3 == "scene" { printf "%s ", $4 }' "$script")
  got=$(sed -n 's/^\[message\] scene loaded: //p' "$out/$plane.log" | grep -vx Loading | tr '\n' ' ')
  if [ "$want" = "$got" ] && ! grep -q '^\[exception\]' "$out/$plane.log"; then
    echo "$plane: back on the title: $got"
  else
    echo "$plane: FAILED: wanted $want; got $got; exceptions: $(grep -c '^\[exception\]' "$out/$plane.log")"
  fi
}

# Four windows at a time; a counted run plays the same however slowly it goes.
for plane in "${planes[@]}"; do
  play "$plane" &
  while [ "$(jobs -r | wc -l)" -ge 4 ]; do sleep 1; done
done
wait
