#!/usr/bin/env bash
# Adds Playday to the desktop's application menu for this user, pointing at this folder.
# Run it from the unpacked linux-x64 folder; run it again after moving the folder.
#
#   ./install-desktop-entry.sh              add the menu entry and its icons
#   ./install-desktop-entry.sh --uninstall  take them away again (the game's settings and pictures stay)
set -euo pipefail
# Each name is taken whole, so a folder whose name ends in a line break is found too.
dir=$(dirname -- "$0" && echo .) && dir=${dir%$'\n.'}
here=$(cd -- "$dir" && pwd -P && echo .) && here=${here%$'\n.'}
data="${XDG_DATA_HOME:-$HOME/.local/share}"
entry="$data/applications/playday.desktop"
# The entry starts the game through a link to this folder: GLib's launchers drop an entry whose
# program path holds a "%", however it is escaped, and a folder may be named anything.
link="$data/playday/folder"
icons="$data/icons/hicolor"
sizes=(48 64 128 256)

refresh_menu() {
  command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" 2>/dev/null || true
}

if [ "${1:-}" = --uninstall ]; then
  rm -f "$entry" "$icons/scalable/apps/playday.svg"
  [ ! -L "$link" ] || rm -f "$link"
  for size in "${sizes[@]}"; do rm -f "$icons/${size}x${size}/apps/playday.png"; done
  refresh_menu
  echo "Playday is no longer in your application menu."
  exit 0
fi
[ $# -eq 0 ] || { echo "usage: $0 [--uninstall]" >&2; exit 2; }

# A desktop entry's value holds no line break or tab as such, and a backslash stands for itself
# only when doubled.
escape_value() {
  local s=${1//\\/\\\\}
  s=${s//$'\n'/\\n}
  s=${s//$'\t'/\\t}
  s=${s//$'\r'/\\r}
  printf '%s' "$s"
}

# Inside the Exec key's quotes, " ` $ and \ take a backslash, and % is a field code unless doubled;
# the value's own escaping comes on top.
quote_argument() {
  local s=$1 c out=""
  for ((i = 0; i < ${#s}; i++)); do
    c=${s:i:1}
    case $c in
      '"' | '`' | '$' | '\') out+="\\$c" ;;
      %) out+=%% ;;
      *) out+=$c ;;
    esac
  done
  printf '"%s"' "$(escape_value "$out")"
}

exec_line="Exec=$(quote_argument "$link/playday")"
path_line="Path=$(escape_value "$here")"

mkdir -p "$data/applications" "$icons/scalable/apps" "$(dirname "$link")"
ln -sfn "$here" "$link"
cp "$here/playday.svg" "$icons/scalable/apps/playday.svg"
for size in "${sizes[@]}"; do
  mkdir -p "$icons/${size}x${size}/apps"
  cp "$here/icons/playday-$size.png" "$icons/${size}x${size}/apps/playday.png"
done

# Written beside the entry and moved over it only when whole, so a failure leaves the old entry.
partial=$(mktemp "$data/applications/.playday.desktop.XXXXXX")
trap 'rm -f "$partial"' EXIT
while IFS= read -r line || [ -n "$line" ]; do
  case $line in
    Exec=*) printf '%s\n' "$exec_line" ;;
    Path=*) printf '%s\n' "$path_line" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/playday.desktop" > "$partial"
grep -q '^\[Desktop Entry\]' "$partial" || { echo "install-desktop-entry: $here/playday.desktop is not a desktop entry; the menu is unchanged" >&2; exit 1; }
chmod 644 "$partial"
mv -f "$partial" "$entry"
refresh_menu
echo "Playday is in your application menu ($entry)."
