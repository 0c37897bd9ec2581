#!/usr/bin/env bash
# Window figures with public tools (xvfb-run, hyperfine, GNU time):
#   start-up to the first drawn frame, cold and with a warm art cache;
#   frame time of a busy scene unthrottled (scripted runs step 1/60 s frames as fast as they draw);
#   resident memory after 60 s of play.
# Needs: apt-get install xvfb hyperfine time
# Usage: bench/window/run.sh [SCENE]   (default GamePlay)
set -euo pipefail
cd "$(dirname "$0")/../.."
scene=${1:-GamePlay}
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
# Published as a parent would install it: ReadyToRun, so start-up is not spent compiling.
dotnet publish src/Playday.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$out/bin" -v quiet -nologo >/dev/null
game="$out/bin/playday"
export XDG_CONFIG_HOME="$out/config" XDG_DATA_HOME="$out/data"
xvfb="xvfb-run -a -s '-screen 0 1920x1080x24'"

echo "== start-up to the first frame (the run ends after one frame)"
export XDG_CACHE_HOME="$out/cache"
hyperfine -N --warmup 1 --runs 10 --prepare "rm -rf $out/cache" \
  "$xvfb $game --windowed --scene Splash --seconds 0.01" 2>/dev/null | sed -n '/Time/,/Range/p' | sed 's/^/cold  /'
hyperfine -N --warmup 2 --runs 10 \
  "$xvfb $game --windowed --scene Splash --seconds 0.01" 2>/dev/null | sed -n '/Time/,/Range/p' | sed 's/^/warm  /'
echo "== bare window for comparison (xvfb-run alone)"
hyperfine -N --runs 10 "$xvfb true" 2>/dev/null | sed -n '/Time/p'

echo "== frame time of $scene: 600 frames against 1 frame"
long=$( { /usr/bin/time -f %e bash -c "$xvfb $game --windowed --scene $scene --seconds 10 2>/dev/null" ; } 2>&1 | tail -1)
short=$( { /usr/bin/time -f %e bash -c "$xvfb $game --windowed --scene $scene --seconds 0.01 2>/dev/null" ; } 2>&1 | tail -1)
awk -v l="$long" -v s="$short" 'BEGIN { printf "per frame: %.2f ms\n", (l - s) * 1000 / 600 }'

echo "== resident memory after 60 s of $scene"
/usr/bin/time -f "max resident: %M KB" bash -c "$xvfb $game --windowed --scene $scene --seconds 60 2>/dev/null" 2>&1 | tail -1
