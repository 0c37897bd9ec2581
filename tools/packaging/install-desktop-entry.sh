#!/usr/bin/env bash
# Adds Playday to the desktop's application menu for this user, pointing at this folder.
# Run it from the unpacked linux-x64 folder; run it again after moving the folder.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
# The entry quotes the folder; inside those quotes the desktop-entry format wants these escaped.
quoted=$(printf '%s' "$here" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/[&|]/\\&/g')
mkdir -p "$data/applications" "$data/icons/hicolor/scalable/apps"
cp "$here/playday.svg" "$data/icons/hicolor/scalable/apps/playday.svg"
sed -e "s|\"@DIR@/|\"$quoted/|" -e "s|^Path=@DIR@|Path=$(printf '%s' "$here" | sed 's/[&|\\]/\\&/g')|" \
  "$here/playday.desktop" > "$data/applications/playday.desktop"
echo "Playday is in your application menu ($data/applications/playday.desktop)."
