# What the window benchmarks share (sourced, not run): the publish and the one X server of a run.

# Published as a parent would install the game: ReadyToRun, so start-up is not spent compiling.
publish() { dotnet publish "$1" -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$2" -v quiet -nologo >/dev/null; }

# One Xvfb of the size given for every measurement of the run (starting one per run would add its
# start to both sides); its number is written under the folder given. Sets xvfb_pid, for
# begin_run's trap to stop it, and DISPLAY.
open_display() {
  Xvfb -displayfd 3 -nolisten tcp -screen 0 "${1}x24" 3>"$2/display" 2>/dev/null &
  xvfb_pid=$!
  until [ -s "$2/display" ]; do kill -0 "$xvfb_pid" || { echo "$(basename "$0"): Xvfb did not start" >&2; exit 1; }; sleep 0.05; done
  export DISPLAY=":$(head -1 "$2/display")"
}

# The run's scratch folder in $out, removed at exit with the X server, and the game's settings and
# saves kept in it so no run reads or changes the user's.
begin_run() {
  out=$(mktemp -d)
  xvfb_pid=
  trap '[ -z "$xvfb_pid" ] || kill "$xvfb_pid"; rm -rf "$out"' EXIT
  export XDG_CONFIG_HOME="$out/config" XDG_DATA_HOME="$out/data"
}

# Prints "wall-time KiB" of the process's resident memory every given seconds until it ends. statm
# is one short line, read whole at once (status may shift under a reader between its reads).
sample_rss() {
  local page resident
  page=$(getconf PAGESIZE)
  while read -r _ resident _ <"/proc/$1/statm" 2>/dev/null && [ "$resident" -gt 0 ]; do
    echo "$EPOCHREALTIME $(( resident * page / 1024 ))"
    sleep "$2"
  done
}
