#!/usr/bin/env bash
# Window figures for every scene, each beside a bare Raylib-cs window (bench/BareWindow: the game's
# runtime flags, window and full screen, drawing the scene's own rasters) measured in the same run:
#   frame time, unthrottled: mean, p50 and p99 of 600 frames (scripted runs step 1/60 s frames as
#     fast as they draw; the first frame, the start, is left out), game and bare in turn ROUNDS
#     times, each figure the median of its rounds, so a busy moment of the machine moves neither;
#   start-up to the first drawn frame (the run ends after one frame), with a warm art cache and cold;
#   resident memory: the game's peak over HOLD seconds of the scene, the bare window's holding every
#     raster the scene made.
# Writes the table (markdown) to stdout.
# Needs: apt-get install xvfb hyperfine time jq
# Usage: bench/window/run.sh [SCENE ...]   (default: every scene; HOLD=60 RUNS=5 ROUNDS=3 SIZE=1920x1080)
# The last row times the house celebration alone (see its block at the end).
set -euo pipefail
cd "$(dirname "$0")/../.."
scenes=("$@")
[ ${#scenes[@]} -gt 0 ] || scenes=(Splash Loading MainMenu GamePlay Level2 Level3 Level4 Level5)
hold=${HOLD:-60}
runs=${RUNS:-5}
rounds=${ROUNDS:-3}
size=${SIZE:-1920x1080}
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

# Both published as a parent would install the game: ReadyToRun, so start-up is not spent compiling.
publish() { dotnet publish "$1" -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$2" -v quiet -nologo >/dev/null; }
publish src/Playday.Desktop "$out/game"
publish bench/BareWindow "$out/bare"
game="$out/game/playday"
bare="$out/bare/bare-window"
export XDG_CONFIG_HOME="$out/config" XDG_DATA_HOME="$out/data"
xvfb=(xvfb-run -a -s "-screen 0 ${size}x24")

# mean p50 p99 of a frame-times file, the first frame left out
frame_stats() {
  tail -n +2 "$1" | sort -g | awk '{ v[NR] = $1; s += $1 } END {
    p50 = v[int((NR + 1) * 0.50)]; p99 = v[int(NR * 0.99) > 0 ? int(NR * 0.99) : 1];
    printf "%.2f %.2f %.2f\n", s / NR, p50, p99 }'
}

# the median, figure by figure, of the rounds' "mean p50 p99" lines
median_rounds() {
  local figures=()
  for i in 1 2 3; do
    figures+=("$(cut -d' ' -f"$i" "$1" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }')")
  done
  echo "${figures[*]}"
}

# median wall seconds of the two commands, game first, as hyperfine measured them
medians() { jq -r '[.results[].median] | map(. * 1000 | floor) | join(" ")' "$1"; }

peak_mib() { /usr/bin/time -f %M "$@" 2>&1 >/dev/null | tail -1 | awk '{ printf "%.0f", $1 / 1024 }'; }

ratio() { awk -v a="$1" -v b="$2" 'BEGIN { printf "%.2f", a / b }'; }

echo "| scene | frame mean ms (bare) | p50 | p99 | first frame warm ms (bare) | cold ms (bare) | memory MiB (bare) |"
echo "|---|---|---|---|---|---|---|"
for scene in "${scenes[@]}"; do
  cache="$out/cache-$scene"
  run_game=("${xvfb[@]}" "$game" --fullscreen --mute --seed 1 --scene "$scene")
  # The cold runs make the scene's rasters; the bare window then draws and holds those.
  hyperfine -N --runs "$runs" --export-json "$out/cold.json" \
    --prepare "rm -rf $cache" "env XDG_CACHE_HOME=$cache ${run_game[*]@Q} --seconds 0.01" \
    --prepare true "${xvfb[*]@Q} $bare --frames 1" >/dev/null 2>&1
  hyperfine -N --warmup 1 --runs "$runs" --export-json "$out/warm.json" \
    "env XDG_CACHE_HOME=$cache ${run_game[*]@Q} --seconds 0.01" \
    "${xvfb[*]@Q} $bare --frames 1" >/dev/null 2>&1
  textures="$cache/playday/art"
  : >"$out/game-rounds.txt"
  : >"$out/bare-rounds.txt"
  for _ in $(seq "$rounds"); do
    XDG_CACHE_HOME="$cache" "${run_game[@]}" --seconds 10 --frame-times "$out/game.txt" 2>/dev/null
    "${xvfb[@]}" "$bare" --frames 600 --textures "$textures" --frame-times "$out/bare.txt"
    frame_stats "$out/game.txt" >>"$out/game-rounds.txt"
    frame_stats "$out/bare.txt" >>"$out/bare-rounds.txt"
  done
  game_mem=$(XDG_CACHE_HOME="$cache" peak_mib "${run_game[@]}" --seconds "$hold")
  bare_mem=$(peak_mib "${xvfb[@]}" "$bare" --frames 60 --textures "$textures")

  read -r gm g50 g99 < <(median_rounds "$out/game-rounds.txt")
  read -r bm b50 b99 < <(median_rounds "$out/bare-rounds.txt")
  read -r gw bw < <(medians "$out/warm.json")
  read -r gc bc < <(medians "$out/cold.json")
  echo "| $scene | $gm ($bm, × $(ratio "$gm" "$bm")) | $g50 ($b50) | $g99 ($b99) | $gw ($bw, × $(ratio "$gw" "$bw")) | $gc ($bc, × $(ratio "$gc" "$bc")) | $game_mem ($bare_mem, × $(ratio "$game_mem" "$bare_mem")) |"
done

# The house celebration: house-celebration.json builds and dresses the house as a child would (the
# celebration begins at 53.7 s); only the frames from 54 s on are timed, beside the bare window
# drawing the same scene's rasters.
celebration=$(realpath bench/window/house-celebration.json)
from=$((54 * 60))
cache="$out/cache-celebration"
: >"$out/game-rounds.txt"
: >"$out/bare-rounds.txt"
for _ in $(seq "$rounds"); do
  XDG_CACHE_HOME="$cache" "${xvfb[@]}" "$game" --fullscreen --mute --seed 1 --scene GamePlay --input "$celebration" \
    --seconds $((from / 60 + 10)) --frame-times "$out/game.txt" 2>/dev/null
  "${xvfb[@]}" "$bare" --frames 600 --textures "$cache/playday/art" --frame-times "$out/bare.txt"
  tail -n +"$from" "$out/game.txt" >"$out/celebration.txt"
  frame_stats "$out/celebration.txt" >>"$out/game-rounds.txt"
  frame_stats "$out/bare.txt" >>"$out/bare-rounds.txt"
done
read -r gm g50 g99 < <(median_rounds "$out/game-rounds.txt")
read -r bm b50 b99 < <(median_rounds "$out/bare-rounds.txt")
echo "| GamePlay, the celebration | $gm ($bm, × $(ratio "$gm" "$bm")) | $g50 ($b50) | $g99 ($b99) | | | |"
