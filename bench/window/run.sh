#!/usr/bin/env bash
# Window figures for every scene, each beside a bare Raylib-cs window (bench/BareWindow: the game's
# runtime flags, window and full screen, drawing the scene's own rasters) measured in the same run:
#   frame time, unthrottled: mean, p50, p99 and the slowest as a multiple of p50 (the stutter) of
#     600 frames (scripted runs step 1/60 s frames as fast as they draw; the first frame, the
#     start, is left out), game and bare in turn ROUNDS
#     times, each figure the median of its rounds, so a busy moment of the machine moves neither;
#   start-up to the first drawn frame (the run ends after one frame), warm and cold (a first start:
#     the art cache and the driver's shader cache both empty, the bare window's shader cache too);
#   resident memory: the game's peak over HOLD seconds of the scene, the bare window's holding the
#     rasters the scene shows at full screen.
# Then the tour: one run of the game, with a warm art cache, through every level and back to the
# menu, twice (tour.json), its resident memory read on the menu after each level and its peak over
# each lap, so a second lap that matches the first shows memory following the scene rather than
# piling up.
# Every program draws on one Xvfb server started here for the whole run.
# Writes the tables (markdown) to stdout.
# Needs: apt-get install xvfb hyperfine time jq
# Usage: bench/window/run.sh [SCENE ...]   (default: every scene, then the tour; HOLD=60 RUNS=5
#   ROUNDS=3 SIZE=1920x1080; TOUR=0 leaves the tour out, TOUR=only runs nothing else)
# The table's last row times the house celebration alone (see celebration_row).
set -euo pipefail
cd "$(dirname "$0")/../.."
scenes=("$@")
[ ${#scenes[@]} -gt 0 ] || scenes=(Splash Loading MainMenu GamePlay Level2 Level3 Level4 Level5)
hold=${HOLD:-60}
runs=${RUNS:-5}
rounds=${ROUNDS:-3}
size=${SIZE:-1920x1080}
tour=${TOUR:-1}
source bench/window/display.sh
begin_run
publish src/Playday.Desktop "$out/game"
publish bench/BareWindow "$out/bare"
game="$out/game/playday"
bare="$out/bare/bare-window"
open_display "$size" "$out"

# mean p50 p99 and the slowest frame as a multiple of p50, of a frame-times file, the first frame left out
frame_stats() {
  tail -n +2 "$1" | sort -g | awk '{ v[NR] = $1; s += $1 } END {
    p50 = v[int((NR + 1) * 0.50)]; p99 = v[int(NR * 0.99) > 0 ? int(NR * 0.99) : 1];
    printf "%.2f %.2f %.2f %.1f\n", s / NR, p50, p99, v[NR] / p50 }'
}

# the median, figure by figure, of the rounds' "mean p50 p99 slowest" lines
median_rounds() {
  local figures=()
  for i in 1 2 3 4; do
    figures+=("$(cut -d' ' -f"$i" "$1" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }')")
  done
  echo "${figures[*]}"
}

# median wall seconds of the two commands, game first, as hyperfine measured them
medians() { jq -r '[.results[].median] | map(. * 1000 | floor) | join(" ")' "$1"; }

peak_mib() { /usr/bin/time -f %M "$@" 2>&1 >/dev/null | tail -1 | awk '{ printf "%.0f", $1 / 1024 }'; }

ratio() { awk -v a="$1" -v b="$2" 'BEGIN { printf "%.2f", a / b }'; }

scene_row() {
  local scene=$1
  local cache="$out/cache-$scene" bare_cache="$out/cache-bare" run_game=("$game" --fullscreen --mute --seed 1 --scene "$scene")
  # A cold start is a first start on a new machine: the game's own cache and the driver's shader
  # cache are both empty, and the bare window's shader cache too. The cold runs make the scene's
  # rasters; the bare window then draws and holds those.
  hyperfine -N --runs "$runs" --export-json "$out/cold.json" \
    --prepare "rm -rf $cache" "env XDG_CACHE_HOME=$cache ${run_game[*]@Q} --seconds 0.01" \
    --prepare "rm -rf $bare_cache" "env XDG_CACHE_HOME=$bare_cache $bare --frames 1" >/dev/null 2>&1
  hyperfine -N --warmup 1 --runs "$runs" --export-json "$out/warm.json" \
    "env XDG_CACHE_HOME=$cache ${run_game[*]@Q} --seconds 0.01" \
    "env XDG_CACHE_HOME=$bare_cache $bare --frames 1" >/dev/null 2>&1
  local textures="$cache/playday/art" game_mem bare_mem gm g50 g99 gs bm b50 b99 bs gw bw gc bc
  : >"$out/game-rounds.txt"
  : >"$out/bare-rounds.txt"
  for _ in $(seq "$rounds"); do
    XDG_CACHE_HOME="$cache" "${run_game[@]}" --seconds 10 --frame-times "$out/game.txt" 2>/dev/null
    "$bare" --frames 600 --textures "$textures" --frame-times "$out/bare.txt"
    frame_stats "$out/game.txt" >>"$out/game-rounds.txt"
    frame_stats "$out/bare.txt" >>"$out/bare-rounds.txt"
  done
  game_mem=$(XDG_CACHE_HOME="$cache" peak_mib "${run_game[@]}" --seconds "$hold")
  bare_mem=$(peak_mib "$bare" --frames 60 --textures "$textures")

  read -r gm g50 g99 gs < <(median_rounds "$out/game-rounds.txt")
  read -r bm b50 b99 bs < <(median_rounds "$out/bare-rounds.txt")
  read -r gw bw < <(medians "$out/warm.json")
  read -r gc bc < <(medians "$out/cold.json")
  echo "| $scene | $gm ($bm, × $(ratio "$gm" "$bm")) | $g50 ($b50) | $g99 ($b99) | × $gs (× $bs) | $gw ($bw, × $(ratio "$gw" "$bw")) | $gc ($bc, × $(ratio "$gc" "$bc")) | $game_mem ($bare_mem, × $(ratio "$game_mem" "$bare_mem")) |"
}

# The house celebration: house-celebration.json builds and dresses the house as a child would (the
# celebration begins at 53.7 s); only the frames from 54 s on are timed, beside the bare window
# drawing the same scene's rasters.
celebration_row() {
  local celebration from=$((54 * 60)) cache="$out/cache-celebration" gm g50 g99 gs bm b50 b99 bs
  celebration=$(realpath bench/window/house-celebration.json)
  : >"$out/game-rounds.txt"
  : >"$out/bare-rounds.txt"
  for _ in $(seq "$rounds"); do
    XDG_CACHE_HOME="$cache" "$game" --fullscreen --mute --seed 1 --scene GamePlay --input "$celebration" \
      --seconds $((from / 60 + 10)) --frame-times "$out/game.txt" 2>/dev/null
    "$bare" --frames 600 --textures "$cache/playday/art" --frame-times "$out/bare.txt"
    tail -n +"$from" "$out/game.txt" >"$out/celebration.txt"
    frame_stats "$out/celebration.txt" >>"$out/game-rounds.txt"
    frame_stats "$out/bare.txt" >>"$out/bare-rounds.txt"
  done
  read -r gm g50 g99 gs < <(median_rounds "$out/game-rounds.txt")
  read -r bm b50 b99 bs < <(median_rounds "$out/bare-rounds.txt")
  echo "| GamePlay, the celebration | $gm ($bm, × $(ratio "$gm" "$bm")) | $g50 ($b50) | $g99 ($b99) | × $gs (× $bs) | | | |"
}

# The tour's resident memory, sampled from /proc every 20 ms while it plays, set against its game
# time: each frame is 1/60 s of it, and --frame-times says when each was shown. A figure on the menu
# is the median of the samples from 3 s to 9 s after the return (the stay is 12 s), so neither the
# fade nor the next tap is in it.
tour_rows() {
  local input=bench/window/tour.json samples="$out/tour-rss.txt"
  local seconds=$(( $(jq '.[-1].t' "$input") + 12 ))
  local run_tour=("$game" --fullscreen --mute --seed 1 --input "$input" --seconds "$seconds")
  # A first tour makes the rasters, so the measured one starts warm, as most starts do.
  XDG_CACHE_HOME="$out/cache-tour" "${run_tour[@]}" >/dev/null 2>&1
  XDG_CACHE_HOME="$out/cache-tour" "${run_tour[@]}" --frame-times "$out/tour-frames.txt" --dump "$out/tour-dump.json" >/dev/null 2>&1 &
  local pid=$! started=$EPOCHREALTIME
  sample_rss "$pid" 0.02 >"$samples"
  wait "$pid"
  local ended=$EPOCHREALTIME
  jq -r '[.events[] | select(.scene) | .scene] as $s | [.events[] | select(.scene)] | to_entries[]
    | select(.value.scene == "MainMenu" and .key > 0 and $s[.key - 1] != "MainMenu" and $s[.key - 1] != "Splash")
    | "\($s[.key - 1]) \(.value.t)"' "$out/tour-dump.json" >"$out/tour-returns.txt"
  awk -v started="$started" -v ended="$ended" '
    FILENAME == ARGV[1] { shown[++frames] = (total += $1 / 1000); next }
    FILENAME == ARGV[2] { scene[++returns] = $1; at[returns] = $2; next }
    { t[++n] = $1 - started; rss[n] = $2 / 1024 }
    function wall(game_time,  f) { f = int(game_time * 60) + 1; if (f > frames) f = frames; return shown[f] + lead }
    function median(from, to,  i, j, k, v, x) {
      k = 0
      for (i = 1; i <= n; i++) if (t[i] >= from && t[i] <= to) {
        for (j = ++k; j > 1 && v[j - 1] > rss[i]; j--) v[j] = v[j - 1]
        v[j] = rss[i]
      }
      return k == 0 ? "?" : sprintf("%.0f", v[int((k + 1) / 2)])
    }
    function peak(from, to,  i, m) { m = 0; for (i = 1; i <= n; i++) if (t[i] >= from && t[i] < to && rss[i] > m) m = rss[i]; return sprintf("%.0f", m) }
    END {
      lead = (ended - started) - total   # the start before the first frame, and the close after the last
      laps = returns / 5
      printf "| lap |"; for (i = 1; i <= 5; i++) printf " after %s |", scene[i]; print " peak over the lap |"
      printf "|---|"; for (i = 1; i <= 6; i++) printf "---|"; print ""
      for (lap = 1; lap <= laps; lap++) {
        printf "| %d |", lap
        for (i = (lap - 1) * 5 + 1; i <= lap * 5; i++) printf " %s |", median(wall(at[i] + 3), wall(at[i] + 9))
        from = lap == 1 ? 0 : wall(at[(lap - 1) * 5] + 12); to = lap == laps ? ended - started : wall(at[lap * 5] + 12)
        printf " %s |\n", peak(from, to)
      }
    }' "$out/tour-frames.txt" "$out/tour-returns.txt" "$samples"
}

if [ "$tour" != only ]; then
  echo "| scene | frame mean ms (bare) | p50 | p99 | slowest, × p50 | first frame warm ms (bare) | cold ms (bare) | memory MiB (bare) |"
  echo "|---|---|---|---|---|---|---|---|"
  for scene in "${scenes[@]}"; do scene_row "$scene"; done
  celebration_row
fi
if [ "$tour" != 0 ]; then
  echo
  echo "Tour: resident memory in MiB on the menu after each level, and each lap's peak"
  echo
  tour_rows
fi
