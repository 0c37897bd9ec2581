#!/usr/bin/env bash
# The README's pictures: every scene played in a real window under Xvfb and caught at a moment that
# shows it, and two scenes full screen on screens of another shape (4:3, 21:9), written to docs/.
# Needs: apt-get install xvfb xauth
#   tools/screenshots.sh            all scenes, 1920x1080, then the other shapes
set -euo pipefail
cd "$(dirname "$0")/.."

out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet build src/Playday.Desktop -c Release -o "$out/bin" -v quiet -nologo >/dev/null
export XDG_CONFIG_HOME="$out/config" XDG_DATA_HOME="$out/data" XDG_CACHE_HOME="$out/cache"

# scene, the second at which it is caught, the picture's name
shots=(
  "MainMenu 3 menu"
  "GamePlay 6 house"
  "Level2 9 feeding"
  "Level3 7 laundry"
  "Level4 9 decoration"
  "Level5 8 bedtime"
)
for shot in "${shots[@]}"; do
  read -r scene at name <<<"$shot"
  xvfb-run -a -s "-screen 0 1920x1080x24" "$out/bin/playday" --windowed --mute --seed 1 --scene "$scene" \
    --screenshot "$out/$name.png@$at" --seconds "$at.2" 2>/dev/null
  cp "$out/$name.png" "docs/$name.png"
  echo "screenshots: docs/$name.png ($scene at $at s)"
done

# scene, the second at which it is caught, the screen, the picture's name
shapes=(
  "GamePlay 6 1024x768 house-4x3"
  "Level4 9 1680x720 decoration-21x9"
)
for shot in "${shapes[@]}"; do
  read -r scene at screen name <<<"$shot"
  xvfb-run -a -s "-screen 0 ${screen}x24" "$out/bin/playday" --fullscreen --mute --seed 1 --scene "$scene" \
    --screenshot "$out/$name.png@$at" --seconds "$at.2" 2>/dev/null
  cp "$out/$name.png" "docs/$name.png"
  echo "screenshots: docs/$name.png ($scene at $at s, full screen on $screen)"
done
