#!/usr/bin/env bash
# Measures the game's start menu beside Debian's sgt-puzzles "net" in one virtual X display, one after the other:
#   start-up   time from launching the process until its window is mapped (both programs, polled every 5 ms), and
#              for the game also its own log line "First frame drawn N ms after start"; median of RUNS launches;
#   memory     peak resident memory (VmHWM in /proc/PID/status) after a 5 s run;
#   idle CPU   user + system time (/proc/PID/stat) used over the next 10 s of a still window, in % of one core.
# The game starts with the privacy notice already accepted, so the still window is the start menu itself.
# Usage: tools/measure/compare.sh [RUNS]   (needs xvfb and xdotool, and sgt-puzzles: apt-get install -y sgt-puzzles;
# measures the release build, published into a temporary folder first, unless TAVROSK points at another binary)
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-5}
net=/usr/games/sgt-net
[[ -x "$net" ]] || { echo "compare: $net is missing (apt-get install -y sgt-puzzles)"; exit 1; }

work=$(mktemp -d)
xvfb_pid=""
pid=""
finish() {
  [[ -n "$pid" ]] && kill -TERM "$pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

game=${TAVROSK:-}
if [[ -z "$game" ]]; then
  dotnet publish src/desktop -c Release -o "$work/publish" -nologo -v quiet >/dev/null
  # The compiler server stays behind, busy, after a build: it would take CPU from the programs measured.
  dotnet build-server shutdown >/dev/null
  game="$work/publish/tavrosk"
fi
[[ -x "$game" ]] || { echo "compare: $game is missing"; exit 1; }

source tools/smoke/display.sh
start_display "$work"

data="$work/data"
fresh_data() { rm -rf "$data"; mkdir -p "$data"; echo '{"privacyChecked": 1}' >"$data/settings.json"; }

# Starts program $1 ("game" or "net") in the background, setting pid.
launch() {
  if [[ $1 == game ]]; then fresh_data; "$game" --data-dir "$data" 2>/dev/null & else "$net" 2>/dev/null & fi
  pid=$!
}

stop() { kill -TERM "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; pid=""; }

# Launches program $1 and sets mapped to the milliseconds until a window titled $2 is mapped. Not run in a
# subshell, so that pid reaches stop.
map_time() {
  local start end
  start=$(date +%s%N)
  launch "$1"
  until xdotool search --onlyvisible --name "$2" >/dev/null 2>&1; do sleep 0.005; done
  end=$(date +%s%N)
  mapped=$(((end - start) / 1000000))
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : int((v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }

measure() {
  local name=$1 title=$2 maps=() frames=() cpu
  for _ in $(seq "$runs"); do
    map_time "$name" "$title"
    maps+=("$mapped")
    if [[ $name == game ]]; then
      wait_first_frame "$data/tavrosk.log"
      frames+=("$(sed -nE 's/.*First frame drawn ([0-9]+) ms.*/\1/p' "$data/tavrosk.log")")
    fi
    sleep 0.3
    stop
  done

  launch "$name"
  sleep 5
  local peak
  peak=$(awk '/VmHWM/ { printf "%.1f", $2 / 1024 }' "/proc/$pid/status")
  # Without a GPU, Mesa renders OpenGL in software with LLVM; its share is shown apart, as a desktop with a GPU
  # driver would not carry it.
  local renderer
  renderer=$(awk '/^[0-9a-f]+-/ { lib = ($6 ~ /libLLVM|_dri\.so/) } /^Rss:/ && lib { kb += $2 } END { printf "%.1f", kb / 1024 }' "/proc/$pid/smaps")
  cpu=$(cpu_percent "$pid" 10)
  stop

  printf '%-6s window mapped after %5s ms (median of %s: %s)\n' "$name" "$(printf '%s\n' "${maps[@]}" | median)" "$runs" "${maps[*]}"
  if [[ $name == game ]]; then
    printf '%-6s first frame drawn %5s ms after start (median of %s: %s)\n' "" "$(printf '%s\n' "${frames[@]}" | median)" "$runs" "${frames[*]}"
  fi
  printf '%-6s peak resident memory after 5 s: %s MB (of which software OpenGL %s MB)\n' "" "$peak" "$renderer"
  printf '%-6s CPU over 10 s still: %s %% of one core\n' "" "$cpu"
}

measure game '^Tavrosk$'
measure net '^Net$'
