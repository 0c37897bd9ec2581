#!/usr/bin/env bash
# Where each scene's resident peak (the figure run.sh reports, GNU time's %M) is reached: the game,
# with a warm art cache, is sampled from /proc/PID/statm every 5 ms over HOLD seconds of the scene
# and the samples set against its frames (--frame-times) and scene changes, so the peak can
# be told apart between the start (up to half a second after the first frame, while the first
# scene's pictures are uploaded and the first frames drawn), a scene change (half a second either
# side of it: the frames' times place it only to about the time the game takes to close) and the
# scene as it plays.
# Writes a table (markdown) to stdout: the peak and when (game seconds, "start" before the first
# frame), the highest sample of the start and of any scene change, and the median of the last
# five seconds of play, the steady state.
# Needs: apt-get install xvfb jq
# Usage: bench/window/peaks.sh [SCENE ...]   (default: every scene; HOLD=30 SIZE=1920x1080)
set -euo pipefail
cd "$(dirname "$0")/../.."
scenes=("$@")
[ ${#scenes[@]} -gt 0 ] || scenes=(Splash Loading MainMenu GamePlay Level2 Level3 Level4 Level5)
hold=${HOLD:-30}
size=${SIZE:-1920x1080}
source bench/window/display.sh
begin_run
publish src/Playday.Desktop "$out/game"
open_display "$size" "$out"

scene_row() {
  local scene=$1 run_game=("$out/game/playday" --fullscreen --mute --seed 1 --scene "$1" --seconds "$hold")
  export XDG_CACHE_HOME="$out/cache-$scene"
  # A first run makes the rasters of every scene it reaches, so the measured one is warm throughout.
  "${run_game[@]}" >/dev/null 2>&1
  local started=$EPOCHREALTIME
  "${run_game[@]}" --frame-times "$out/frames.txt" >/dev/null 2>&1 &
  local pid=$!
  sample_rss "$pid" 0.005 >"$out/rss.txt"
  wait "$pid"
  local ended=$EPOCHREALTIME
  # When the scene changes, from a headless run of the same game time: writing a dump at the end of
  # the measured run would add to its memory.
  "$out/game/playday" --headless --seed 1 --scene "$scene" --seconds "$hold" --dump "$out/dump.json" >/dev/null 2>&1
  jq -r '.events[] | select(.scene) | select(.t > 0) | .t' "$out/dump.json" >"$out/changes.txt"
  awk -v scene="$scene" -v started="$started" -v ended="$ended" '
    FILENAME == ARGV[1] { shown[++frames] = (total += $1 / 1000); next }
    FILENAME == ARGV[2] { change[++changes] = $1; next }
    { t[++n] = $1 - started; rss[n] = $2 / 1024 }
    function wall(game_time,  f) { f = int(game_time * 60) + 1; if (f > frames) f = frames; return shown[f] + lead }
    function game(at,  f) { for (f = 1; f < frames && shown[f] + lead < at; f++); return (f - 1) / 60 }
    function peak(from, to,  i, m) { m = 0; for (i = 1; i <= n; i++) if (t[i] >= from && t[i] < to && rss[i] > m) m = rss[i]; return m }
    function median(from, to,  i, j, k, v) {
      k = 0
      for (i = 1; i <= n; i++) if (t[i] >= from && t[i] <= to) {
        for (j = ++k; j > 1 && v[j - 1] > rss[i]; j--) v[j] = v[j - 1]
        v[j] = rss[i]
      }
      return k == 0 ? 0 : v[int((k + 1) / 2)]
    }
    END {
      lead = (ended - started) - total   # the start before the first frame, and the close after the last
      top = 1; for (i = 2; i <= n; i++) if (rss[i] > rss[top]) top = i
      first = shown[1] + lead
      at = t[top] < first ? "start" : sprintf("%.1f s", game(t[top]))
      where = t[top] < first + 0.5 ? "start" : "playing"
      moved = 0
      for (c = 1; c <= changes; c++) {
        m = peak(wall(change[c]) - 0.5, wall(change[c]) + 0.5); if (m > moved) moved = m
        if (t[top] >= wall(change[c]) - 0.5 && t[top] < wall(change[c]) + 0.5) where = "scene change"
      }
      printf "| %s | %.0f | %s | %s | %.0f | %s | %.0f |\n", scene, rss[top], at, where, peak(0, first + 0.5),
        changes ? sprintf("%.0f", moved) : "", median(wall(frames / 60 - 5), shown[frames] + lead)
    }' "$out/frames.txt" "$out/changes.txt" "$out/rss.txt"
}

echo "| scene | peak MiB | at | where | start's peak | scene change's peak | steady (last 5 s) |"
echo "|---|---|---|---|---|---|---|"
for scene in "${scenes[@]}"; do scene_row "$scene"; done
