#!/usr/bin/env bash
# Makes the Windows installer from the published win-x64 folder.
#
#   setup.sh FOLDER VERSION ICON OUT.exe
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
folder=$(cd "$1" && pwd) version=$2 icon=$(cd "$(dirname "$3")" && pwd)/$(basename "$3") out=$4

lists=$(mktemp -d)
trap 'rm -rf "$lists"' EXIT
# What to install, folder by folder, and what to uninstall: exactly those files, then the folders
# they were in, deepest first, each removed only if nothing else is left in it.
nsis_text() { local s=${1//\$/\$\$}; printf '%s' "${s//\//\\}"; }
(
  cd "$folder"
  find . -type d | sort | while IFS= read -r dir; do
    rel=${dir#.}
    rel=${rel#/}
    printf 'SetOutPath "$INSTDIR%s"\n' "$([ -n "$rel" ] && printf '\\%s' "$(nsis_text "$rel")")"
    find "$dir" -maxdepth 1 -type f | sort | while IFS= read -r file; do
      path="$folder/${file#./}"
      printf 'File "%s"\n' "${path//\$/\$\$}"
    done
  done
) > "$lists/files.nsh"
(
  cd "$folder"
  find . -type f | sort | while IFS= read -r file; do printf 'Delete "$INSTDIR\\%s"\n' "$(nsis_text "${file#./}")"; done
  find . -mindepth 1 -type d | sort -r | while IFS= read -r dir; do printf 'RMDir "$INSTDIR\\%s"\n' "$(nsis_text "${dir#./}")"; done
) > "$lists/unfiles.nsh"

mkdir -p "$(dirname "$out")"
makensis -V2 -NOCD -DVERSION="$version" -DICON="$icon" -DFILES="$lists/files.nsh" -DUNFILES="$lists/unfiles.nsh" \
  -DOUTFILE="$(cd "$(dirname "$out")" && pwd)/$(basename "$out")" "$here/installer.nsi"
echo "publish: $out ($(du -h "$out" | cut -f1))"
