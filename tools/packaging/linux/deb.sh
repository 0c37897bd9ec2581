#!/usr/bin/env bash
# Makes the Debian package from the published linux-x64 folder: the program under /usr/lib/playday,
# /usr/bin/playday, the menu entry, the icons and the AppStream metainfo, each checked by its validator.
#
#   deb.sh FOLDER VERSION DATE ICONS OUT.deb
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
folder=$1 version=$2 released=$3 icons=$4 out=$5

root=$(mktemp -d)
trap 'rm -rf "$root"' EXIT
lib=$root/usr/lib/playday
share=$root/usr/share
mkdir -p "$root/DEBIAN" "$lib" "$root/usr/bin" "$share/applications" "$share/metainfo" "$share/doc/playday" "$share/icons/hicolor/scalable/apps"

cp -a "$folder/." "$lib/"
# The folder build's own menu helpers have no place in a package, which installs its entry itself.
rm -rf "$lib/install-desktop-entry.sh" "$lib/playday.desktop" "$lib/playday.svg" "$lib/icons"
ln -s ../lib/playday/playday "$root/usr/bin/playday"

sed -e 's|^Exec=.*|Exec=playday|' -e '/^Path=/d' "$here/playday.desktop" > "$share/applications/playday.desktop"
for size in 48 64 128 256; do
  mkdir -p "$share/icons/hicolor/${size}x$size/apps"
  cp "$icons/$size.png" "$share/icons/hicolor/${size}x$size/apps/playday.png"
done
cp "$folder/playday.svg" "$share/icons/hicolor/scalable/apps/playday.svg"
sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$released/" "$here/playday.metainfo.xml" > "$share/metainfo/org.playday.Playday.metainfo.xml"
cat "$folder/LICENSE" - "$folder/THIRD-PARTY-NOTICES.md" > "$share/doc/playday/copyright" <<<""

desktop-file-validate "$share/applications/playday.desktop"
appstreamcli validate --no-net "$share/metainfo/org.playday.Playday.metainfo.xml" >/dev/null \
  || { appstreamcli validate --no-net "$share/metainfo/org.playday.Playday.metainfo.xml"; exit 1; }

# The program opens these itself (X11, OpenGL, the sound servers) rather than linking them, so no
# tool can read them off its files.
cat > "$root/DEBIAN/control" <<CONTROL
Package: playday
Version: $version
Architecture: amd64
Maintainer: The Playday authors <noreply@playday.invalid>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: libc6 (>= 2.27), libgcc-s1, libstdc++6, libgl1, libx11-6, libxcursor1, libxext6, libxi6, libxinerama1, libxrandr2, libxrender1
Recommends: libasound2 | libpulse0
Section: games
Priority: optional
Description: play scenes for toddlers
 A cartoon girl leads a small child (two to five years) through short play
 scenes: building a house, feeding friends, washing clothes and a rabbit maze,
 decorating a room, and bedtime with a game of scrambled letters. Every touch
 answers with motion and sound, and every scene ends in a celebration. It plays
 by mouse, touch, keys, a gamepad or one switch, and needs no reading.
CONTROL

chmod -R u+rwX,go+rX,go-w "$root"
mkdir -p "$(dirname "$out")"
dpkg-deb --root-owner-group -Zxz --build "$root" "$out" >/dev/null
echo "publish: $out ($(du -h "$out" | cut -f1))"
