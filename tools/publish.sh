#!/usr/bin/env bash
# Builds the folders a parent installs: self-contained (no .NET needed on their machine), ReadyToRun
# (precompiled, so the first start does not wait for the JIT), with the assets and each platform's
# native libraries.
#
#   tools/publish.sh [RID ...]     RIDs: linux-x64 win-x64 osx-arm64 (default: all three)
#   output: publish/<RID>/         run publish/<RID>/playday (playday.exe on Windows)
set -euo pipefail
cd "$(dirname "$0")/.."

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

# The native libraries a platform's folder must carry, or the game cannot draw or rasterise.
natives() {
  case "$1" in
    linux-x64) echo "libraylib.so libSkiaSharp.so libHarfBuzzSharp.so" ;;
    win-x64) echo "raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll" ;;
    osx-arm64) echo "libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib" ;;
    *) echo "publish: unknown RID $1 (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
  esac
}

for rid in "${rids[@]}"; do
  need=$(natives "$rid")
  out="publish/$rid"
  rm -rf "$out"
  dotnet publish src/Playday.Desktop -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:DebugType=none -o "$out" -nologo -v quiet
  # Native debug symbols are for our crash reports, not for a parent's disk.
  find "$out" -maxdepth 1 -name "*.pdb" -delete
  if [ "$rid" = linux-x64 ]; then
    cp assets/art/shell/icon.svg "$out/playday.svg"
    cp tools/packaging/install-desktop-entry.sh tools/packaging/playday.desktop "$out/"
  fi
  for lib in $need; do
    [ -f "$out/$lib" ] || { echo "publish: $out lacks its native library $lib" >&2; exit 1; }
  done
  echo "publish: $out ($(du -sh "$out" | cut -f1))"
done
