# Shared by CI and the scripts that drive the game (source it, do not run it): a virtual X display of its own, and
# the CPU a process spends. The caller stops $xvfb_pid on its way out.

# Starts Xvfb with its files in folder $1, a screen of $2 (default 1280x1024x24) and any further Xvfb options given,
# sets xvfb_pid and exports DISPLAY; returns 1 with a message when the server does not come up.
start_display() {
  local dir=$1 screen=${2:-1280x1024x24}
  # A number left by an earlier run in the same folder would be read before Xvfb empties the file.
  rm -f "$dir/display"
  Xvfb -displayfd 3 -screen 0 "$screen" -nolisten tcp "${@:3}" 3>"$dir/display" 2>"$dir/xvfb.log" &
  xvfb_pid=$!
  for _ in $(seq 100); do
    [[ -s "$dir/display" ]] && break
    kill -0 "$xvfb_pid" 2>/dev/null || { cat "$dir/xvfb.log"; echo "Xvfb did not start"; return 1; }
    sleep 0.1
  done
  [[ -s "$dir/display" ]] || { echo "Xvfb gave no display number"; return 1; }
  export DISPLAY=":$(tr -d '[:space:]' <"$dir/display")"
}

# Waits up to 15 s for the game's log $1 to say its first frame is drawn: its window maps before that.
wait_first_frame() {
  for _ in $(seq 300); do grep -q 'First frame drawn' "$1" 2>/dev/null && return 0; sleep 0.05; done
}

# Prints the user + system clock ticks process $1 has spent so far.
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

# Prints the share of one core that process $1 uses over the next $2 seconds, in %.
cpu_percent() {
  local before after
  before=$(cpu_ticks "$1")
  sleep "$2"
  after=$(cpu_ticks "$1")
  awk -v t="$((after - before))" -v hz="$(getconf CLK_TCK)" -v s="$2" 'BEGIN { printf "%.2f", t * 100 / hz / s }'
}
