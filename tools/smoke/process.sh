#!/usr/bin/env bash
# The game as a process, driven as a desktop drives it, in a virtual X display:
#  - one copy per set of files: two copies with one HOME, one settings folder and different data folders cannot both
#    run (the second says "already running", exits with code 3, and the first keeps writing its settings alone);
#  - a stop signal soon after input ends the game at once: TRIES launches, each moves the pointer over the window, sends
#    SIGTERM a few milliseconds later and gives the game 3 s to exit with no further input. (SIGINT takes the same
#    path, but a script's background jobs start with it ignored.)
# Usage: tools/smoke/process.sh [OUTPUT_DIR] [TRIES]   (needs xvfb and xdotool; with TAVROSK unset, builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-process}")
tries=${2:-30}
rm -rf "$out"
mkdir -p "$out"

game=${TAVROSK:-}
if [[ -z "$game" ]]; then
  dotnet build src/desktop -nologo -v quiet >/dev/null
  game=src/desktop/bin/Debug/net10.0/tavrosk
fi
source tools/smoke/display.sh
xvfb_pid=""
first_pid=""
finish() {
  [[ -n "$first_pid" ]] && kill -KILL "$first_pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
}
trap finish EXIT
start_display "$out"

# --- one lock over every file a copy writes -----------------------------------------------------------------------
home=$out/home
mkdir -p "$home/config/tavrosk"
echo '{"privacyChecked": 1}' >"$home/config/tavrosk/settings.json"
user=(env HOME="$home" XDG_CONFIG_HOME="$home/config")
"${user[@]}" XDG_DATA_HOME="$home/data-1" "$game" 2>"$out/first.err" &
first_pid=$!
wait_first_frame "$home/data-1/tavrosk/tavrosk.log"
status=0
"${user[@]}" XDG_DATA_HOME="$home/data-2" timeout 30 "$game" --frames 30 2>"$out/second.err" || status=$?
if ((status != 3)) || ! grep -q "already running" "$out/second.err"; then
  echo "process: a second copy on the same settings folder with another data folder exited with $status:"
  cat "$out/second.err"
  exit 1
fi
[[ ! -e "$home/data-2/tavrosk/tavrosk.log" ]] || { echo "process: the second copy wrote a log"; exit 1; }
kill -TERM "$first_pid"
wait "$first_pid" || { echo "process: the first copy did not end in order"; exit 1; }
first_pid=""
echo "process: a second copy on the same settings folder exits with 3: $(cat "$out/second.err")"

# --- a stop signal soon after input --------------------------------------------------------------------------------
hung=0
for try in $(seq "$tries"); do
  data=$out/quit-$try
  mkdir -p "$data"
  echo '{"privacyChecked": 1}' >"$data/settings.json"
  "$game" --data-dir "$data" 2>"$data/err" &
  pid=$!
  window=$(xdotool search --sync --onlyvisible --name '^Tavrosk$' | head -1)
  wait_first_frame "$data/tavrosk.log"
  sleep 0.3
  xdotool mousemove --window "$window" $((100 + try * 7)) $((300 + try * 5))
  sleep "0.0$((RANDOM % 5))"
  kill -TERM "$pid"
  for _ in $(seq 60); do kill -0 "$pid" 2>/dev/null || break; sleep 0.05; done
  if kill -0 "$pid" 2>/dev/null; then
    hung=$((hung + 1))
    # The next pointer move would end the wait: the game then still exits in order.
    xdotool mousemove --window "$window" 5 5
    for _ in $(seq 60); do kill -0 "$pid" 2>/dev/null || break; sleep 0.05; done
    kill -KILL "$pid" 2>/dev/null || true
  fi
  status=0
  wait "$pid" || status=$?
  ((status == 0)) || { echo "process: try $try: the game exited with $status after SIGTERM"; cat "$data/err"; exit 1; }
  grep -q "SIGTERM received: closing." "$data/tavrosk.log" || { echo "process: try $try: no 'SIGTERM received' in the log"; exit 1; }
done
if ((hung > 0)); then
  echo "process: $hung of $tries stop signals sent soon after input did not end the game within 3 s"
  exit 1
fi
echo "process: $tries stop signals sent soon after input each ended the game within 3 s"
