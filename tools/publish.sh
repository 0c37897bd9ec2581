#!/usr/bin/env bash
# Builds what a parent installs, for each platform: self-contained (no .NET needed on their machine),
# ReadyToRun (precompiled, so the first start does not wait for the JIT), the framework trimmed
# (src/Playday.Desktop/Playday.Desktop.csproj says how), with the assets, the font
# and each platform's native libraries. It installs the Debian packages it needs (as root, or through sudo).
#
#   tools/publish.sh [linux] [windows] [macos]      (default: all three)
#
#   linux    publish/linux-x64/                 the folder build (install-desktop-entry.sh adds it to the menu)
#            publish/playday_VERSION_amd64.deb
#   windows  publish/win-x64/                   the folder build
#            publish/PlaydaySetup-VERSION.exe   the installer
#   macos    publish/osx-arm64/Playday.app, publish/osx-x64/Playday.app
#            publish/Playday-VERSION-macos-arm64.zip, publish/Playday-VERSION-macos-x64.zip
set -euo pipefail
cd "$(dirname "$0")/.."
packaging=tools/packaging

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux windows macos)
for platform in "${platforms[@]}"; do
  case $platform in
    linux | windows | macos) ;;
    *) echo "publish: unknown platform $platform (linux, windows or macos)" >&2; exit 2 ;;
  esac
done

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
# The release date is the commit's, so the same commit always makes the same metadata.
released=$(git log -1 --format=%cs 2>/dev/null || date -u +%F)

# Each tool the platforms need, as command:Debian package.
tools=(rsvg-convert:librsvg2-bin)
for platform in "${platforms[@]}"; do
  case $platform in
    linux) tools+=(dpkg-deb:dpkg desktop-file-validate:desktop-file-utils appstreamcli:appstream) ;;
    windows) tools+=(makensis:nsis icotool:icoutils) ;;
    macos) tools+=(png2icns:icnsutils zip:zip) ;;
  esac
done
missing=()
for tool in "${tools[@]}"; do command -v "${tool%%:*}" >/dev/null || missing+=("${tool#*:}"); done
if [ ${#missing[@]} -gt 0 ]; then
  sudo=()
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  echo "publish: installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq
  DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq -o DPkg::Lock::Timeout=600 "${missing[@]}" >/dev/null
fi

# The icon at every size a platform asks for, drawn from the game's own SVG.
icons=publish/.icons
rm -rf "$icons"
mkdir -p "$icons"
for size in 16 24 32 48 64 128 256 512 1024; do
  rsvg-convert -w "$size" -h "$size" assets/art/shell/icon.svg -o "$icons/$size.png"
done

# The native libraries a platform's folder must carry, or the game cannot draw or rasterise.
natives() {
  case "$1" in
    linux-x64) echo "libraylib.so libSkiaSharp.so libHarfBuzzSharp.so" ;;
    win-x64) echo "raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll" ;;
    osx-*) echo "libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib" ;;
  esac
}

# The bundled .NET runtime's own notices, from the runtime pack the publish took it from.
runtime_notices() {
  local runtime packages
  runtime=$(sed -n 's/.*"version": "\(.*\)".*/\1/p' "$2/playday.runtimeconfig.json" | head -1)
  packages=$(dotnet nuget locals global-packages -l | sed 's/^global-packages: *//')
  cat "$packages/microsoft.netcore.app.runtime.$1/$runtime/THIRD-PARTY-NOTICES.TXT"
}

# publish_folder RID FOLDER [MSBUILD-PROPERTY ...]
publish_folder() {
  local rid=$1 out=$2
  shift 2
  rm -rf "$out"
  # Trimming's warnings stand for reflection into the assemblies the project keeps whole.
  dotnet publish src/Playday.Desktop -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:PublishTrimmed=true -p:SuppressTrimAnalysisWarnings=true -p:DebugType=none "$@" -o "$out" -nologo -v quiet
  # Native debug symbols are for our crash reports, not for a parent's disk.
  find "$out" -maxdepth 1 -name "*.pdb" -delete
  cp LICENSE THIRD-PARTY-NOTICES.md "$out/"
  runtime_notices "$rid" "$out" > "$out/dotnet-THIRD-PARTY-NOTICES.txt"
  for lib in $(natives "$rid"); do
    [ -f "$out/$lib" ] || { echo "publish: $out lacks its native library $lib" >&2; exit 1; }
  done
  echo "publish: $out ($(du -sh "$out" | cut -f1))"
}

linux() {
  local out=publish/linux-x64
  publish_folder linux-x64 "$out"
  cp assets/art/shell/icon.svg "$out/playday.svg"
  mkdir -p "$out/icons"
  for size in 48 64 128 256; do cp "$icons/$size.png" "$out/icons/playday-$size.png"; done
  cp "$packaging/linux/install-desktop-entry.sh" "$packaging/linux/playday.desktop" "$out/"
  bash "$packaging/linux/deb.sh" "$out" "$version" "$released" "$icons" "publish/playday_${version}_amd64.deb"
}

windows() {
  local out=publish/win-x64
  icotool -c -o "$icons/playday.ico" "$icons"/{16,24,32,48,64,128}.png -r "$icons/256.png"
  publish_folder win-x64 "$out" -p:PlaydayWindowsIcon="$PWD/$icons/playday.ico"
  bash "$packaging/windows/setup.sh" "$out" "$version" "$icons/playday.ico" "publish/PlaydaySetup-$version.exe"
}

macos() {
  png2icns "$icons/playday.icns" "$icons"/{16,32,48,128,256,512,1024}.png >/dev/null
  local arch
  for arch in arm64 x64; do
    local app="publish/osx-$arch/Playday.app"
    rm -rf "publish/osx-$arch"
    publish_folder "osx-$arch" "$app/Contents/MacOS"
    bash "$packaging/macos/app.sh" "$app" "$version" "$icons/playday.icns" "publish/Playday-$version-macos-$arch.zip"
  done
}

for platform in "${platforms[@]}"; do "$platform"; done
rm -rf "$icons"
