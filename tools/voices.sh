#!/usr/bin/env bash
# Speaks the game's praise and prompt lines, and the word game's words, into assets/audio (or into
# the folder given, e.g. to compare runs). Run once and commit the WAVs: the game never speaks at
# build time. Re-running writes the same bytes.
# Needs espeak-ng and sox: apt-get install -y espeak-ng sox
set -euo pipefail

for tool in espeak-ng sox; do
    command -v "$tool" >/dev/null || { echo "voices.sh: $tool is not installed (apt-get install -y espeak-ng sox)" >&2; exit 1; }
done

out="${1:-$(cd "$(dirname "$0")/.." && pwd)/assets/audio}"
mkdir -p "$out"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

# A higher, slower female voice reads best for small children; f4 has the cleanest tone of the
# female variants (no breath or roughness).
voice=en-us+f4
pitch=70
speed=140

# Trim the silence at both ends (the end is trimmed and faded while reversed, where its length is
# known), fade the edges against clicks, peak at -3 dBFS.
# -R and -D keep sox repeatable: fixed seeds, no dither noise.
say() {
    local name=$1 text=$2
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -w "$tmp/$name.wav" "$text"
    sox -R -D "$tmp/$name.wav" -r 22050 -b 16 -c 1 "$tmp/$name.out.wav" \
        silence 1 0.01 0.5% reverse silence 1 0.01 0.5% fade q 0.03 reverse fade q 0.005 norm -3
    mv "$tmp/$name.out.wav" "$out/$name.wav"
    echo "$name: $text"
}

say VoiceSound1 "Great job!"
say VoiceSound2 "Well done!"
say VoiceSound3 "Super!"
say VoiceSound4 "Amazing!"
say VoiceSound5 "You did it!"
say VoiceSound6 "Fantastic!"
say random1 "Hello! Let's build a house!"
say voice_choose "Which one do you like?"
say voice_yay "Yay!"
say voice_goodnight "Good night!"
say voice_timeup "Time is up!"
say voice_letsplay "Let's play!"

# The word game's words, said when each puzzle appears, so a child who cannot read yet knows what to
# spell; the clip is "word_" + the word in lower case. One word a line, a little slower and brighter.
speed=125
for word in cat dog sun bed cup bus cow pig hat egg ball duck fish moon star apple horse train; do
    say "word_$word" "${word^}!"
done
