#!/usr/bin/env bash
# Makes a published osx folder (already in APP/Contents/MacOS) a Playday.app bundle and zips it.
#
#   app.sh APP VERSION ICNS OUT.zip
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
app=$1 version=$2 icns=$3 out=$4

mkdir -p "$app/Contents/Resources"
cp "$icns" "$app/Contents/Resources/playday.icns"
sed "s/@VERSION@/$version/g" "$here/Info.plist" > "$app/Contents/Info.plist"
printf 'APPL????' > "$app/Contents/PkgInfo"
chmod 755 "$app/Contents/MacOS/playday"

# A zip keeps the program's executable bit, which Finder's unzip restores.
rm -f "$out"
(cd "$(dirname "$app")" && zip -qry "$OLDPWD/$out" "$(basename "$app")")
echo "publish: $out ($(du -h "$out" | cut -f1))"
