#!/usr/bin/env bash
# Speaks the game's spoken lines (praise, prompts, the word game's words) in each language into
# assets/audio/LANGUAGE/, from assets/languages/LANGUAGE/voices.json. Run once and commit the WAVs:
# the game never speaks at build time. Re-running writes the same bytes.
#   tools/voices.sh                 every language
#   tools/voices.sh fr de           only those
#   VOICES_OUT=/tmp/v tools/voices.sh en   into /tmp/v/en instead (e.g. to compare runs)
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"

# espeak-ng speaks, sox trims and levels, jq reads the lines.
missing=()
for tool in espeak-ng sox jq; do command -v "$tool" >/dev/null || missing+=("$tool"); done
if ((${#missing[@]})); then
    echo "voices.sh: installing ${missing[*]}" >&2
    apt-get install -y -o DPkg::Lock::Timeout=600 "${missing[@]}" >/dev/null \
        || { echo "voices.sh: cannot install ${missing[*]} (apt-get install -y espeak-ng sox jq)" >&2; exit 1; }
fi

# Each language's espeak-ng voice. A higher, slower female voice reads best for small children; the
# f4 variant has the cleanest tone of the female ones (no breath or roughness) in every language.
declare -A voices=([en]=en-us+f4 [fr]=fr-fr+f4 [de]=de+f4 [es]=es+f4)
pitch=70
speed=140
word_speed=125

tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

# Trim the silence at both ends (the end is trimmed and faded while reversed, where its length is
# known), fade the edges against clicks, peak at -3 dBFS.
# -R and -D keep sox repeatable: fixed seeds, no dither noise.
say() {
    local voice=$1 rate=$2 out=$3 name=$4 text=$5
    espeak-ng -v "$voice" -p "$pitch" -s "$rate" -w "$tmp/$name.wav" "$text"
    sox -R -D "$tmp/$name.wav" -r 22050 -b 16 -c 1 "$tmp/$name.out.wav" \
        silence 1 0.01 0.5% reverse silence 1 0.01 0.5% fade q 0.03 reverse fade q 0.005 norm -3
    mv "$tmp/$name.out.wav" "$out/$name.wav"
    echo "$name: $text"
}

# The word game's words (word_NAME, said when each puzzle appears so a child who cannot read yet
# knows what to spell) come a little slower.
speak() {
    local lang=$1 lines="$root/assets/languages/$1/voices.json"
    local voice=${voices[$lang]:-}
    [[ -n $voice ]] || { echo "voices.sh: no espeak-ng voice set for \"$lang\" (add it to voices= above)" >&2; exit 1; }
    [[ -f $lines ]] || { echo "voices.sh: $lines is missing" >&2; exit 1; }
    local out="${VOICES_OUT:-$root/assets/audio}/$lang"
    mkdir -p "$out"
    # Comments are allowed in the file, as in the scene files.
    grep -v '^[[:space:]]*//' "$lines" | jq -r 'to_entries[] | "\(.key)\t\(.value)"' | while IFS=$'\t' read -r name text; do
        [[ $name =~ ^[A-Za-z0-9_]+$ ]] || { echo "voices.sh: $lines: \"$name\" is not a clip name" >&2; exit 1; }
        local rate=$speed
        [[ $name == word_* ]] && rate=$word_speed
        say "$voice" "$rate" "$out" "$name" "$text"
    done
}

if (($#)); then langs=("$@"); else langs=("${!voices[@]}"); fi
for lang in "${langs[@]}"; do
    [[ $lang =~ ^[a-z]{2,3}$ ]] || { echo "voices.sh: \"$lang\" is not a language code" >&2; exit 1; }
    speak "$lang"
done
