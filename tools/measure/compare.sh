#!/usr/bin/env bash
# Measures the game beside its floor and a neighbour, in one warm virtual X display (Xvfb with -noreset and a client
# that stays connected, as on a desktop, so that no program pays for a server starting afresh):
#   bare    a bare Raylib-cs window (tools/barewindow): the least any window drawn with our library costs;
#   drawn   the same window drawing one rectangle and a line of text: the least any drawing costs, since the
#           software rasteriser then compiles a shader (with LLVM, whose code it maps in);
#   game    Tavrosk's start menu, with the privacy notice already accepted;
#   net     sgt-puzzles "net" (GTK, no OpenGL), run as a baseline only.
# For each: start-up (launch until the window is mapped, polled every 5 ms, and the first frame drawn as the program
# logs it), median of RUNS launches; peak resident memory (VmHWM) after 5 s; CPU used over 10 s of a still window.
# Then the game's winning stream of level 30 at 540 × 960 and at 1920 × 1080: the level is solved with real clicks,
# and from 0.5 s after the last click, over 4 s, the frames drawn (TAVROSK_FRAME_LOG) and the CPU time spent
# (/proc/PID/stat) give frames per second, CPU per frame and cores busy, and the fragments the frames wrote (an OpenGL
# query, in the same log) the overdraw, in window areas; the last frame is saved as /tmp/tavrosk-stream-SIZE.png. The load average is printed with each figure:
# other work on the machine shows in the CPU figures.
# Usage: tools/measure/compare.sh [RUNS]   (needs xvfb, xdotool and sgt-puzzles; publishes release builds of the game
# and the bare window first, unless TAVROSK and BARE point at built binaries)
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-5}
net=/usr/games/sgt-net
[[ -x "$net" ]] || { echo "compare: $net is missing (apt-get install -y sgt-puzzles)"; exit 1; }

work=$(mktemp -d)
xvfb_pid=""
client_pid=""
pid=""
finish() {
  [[ -n "$pid" ]] && kill -TERM "$pid" 2>/dev/null || true
  [[ -n "$client_pid" ]] && kill -TERM "$client_pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

# Built without build servers: one left behind, busy, would take CPU from the programs measured.
build=(-c Release -v quiet --disable-build-servers)
game=${TAVROSK:-}
bare=${BARE:-}
if [[ -z "$game" ]]; then
  dotnet publish src/desktop "${build[@]}" -o "$work/publish" >/dev/null
  game="$work/publish/tavrosk"
fi
if [[ -z "$bare" ]]; then
  dotnet publish tools/barewindow "${build[@]}" -o "$work/bare" >/dev/null
  bare="$work/bare/barewindow"
fi
for size in 540x960 1920x1080; do
  dotnet run "${build[@]}" --project tools/bench -- taps 30 "${size%x*}" "${size#*x}" >"$work/taps-$size"
done
for program in "$game" "$bare"; do [[ -x "$program" ]] || { echo "compare: $program is missing"; exit 1; }; done

source tools/smoke/display.sh
start_display "$work" 2000x1200x24 -noreset
# The long-lived client: the server keeps its state between the programs measured.
xev -root -event structure >/dev/null &
client_pid=$!

data="$work/data"
fresh_data() {
  rm -rf "$data"
  mkdir -p "$data"
  # Every piece explained: no card stands over the board measured.
  echo "{\"privacyChecked\": 1, \"pieces_introduced\": 31, \"level_index_number\": ${1:-0}}" >"$data/settings.json"
}

# Starts program $1 (bare, drawn, game or net) in the background, setting pid; its standard error goes to $work/err.
launch() {
  case $1 in
    game) fresh_data; "$game" --data-dir "$data" 2>"$work/err" & ;;
    bare) "$bare" 2>"$work/err" & ;;
    drawn) "$bare" --draw 2>"$work/err" & ;;
    net) "$net" 2>"$work/err" & ;;
  esac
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

# The "First frame drawn N ms after start" the program wrote, once it has.
first_frame() {
  local log=$work/err
  [[ $1 == game ]] && log=$data/tavrosk.log
  wait_first_frame "$log"
  sed -nE 's/.*First frame drawn ([0-9]+) ms.*/\1/p' "$log" | head -1
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : int((v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
load() { cut -d' ' -f1 /proc/loadavg; }

measure() {
  local name=$1 title=$2 maps=() frames=() gaps=() cpu peak renderer first
  for _ in $(seq "$runs"); do
    map_time "$name" "$title"
    maps+=("$mapped")
    if [[ $name != net ]]; then
      first=$(first_frame "$name")
      frames+=("$first")
      gaps+=($((first - mapped)))
    fi
    sleep 0.3
    stop
  done

  launch "$name"
  sleep 5
  peak=$(awk '/VmHWM/ { printf "%.1f", $2 / 1024 }' "/proc/$pid/status")
  # Without a GPU, Mesa renders OpenGL in software with LLVM; its share is shown apart.
  renderer=$(awk '/^[0-9a-f]+-/ { lib = ($6 ~ /libLLVM|_dri\.so|libgallium/) } /^Rss:/ && lib { kb += $2 } END { printf "%.1f", kb / 1024 }' "/proc/$pid/smaps")
  cpu=$(cpu_percent "$pid" 10)
  stop

  printf '%-5s window mapped after %5s ms (median of %s: %s; load %s)\n' "$name" "$(printf '%s\n' "${maps[@]}" | median)" "$runs" "${maps[*]}" "$(load)"
  if [[ ${#frames[@]} -gt 0 ]]; then
    printf '%-5s first frame drawn %5s ms after start (median of %s: %s)\n' "" "$(printf '%s\n' "${frames[@]}" | median)" "$runs" "${frames[*]}"
    printf '%-5s first frame drawn %5s ms after the window mapped (median of %s: %s)\n' "" "$(printf '%s\n' "${gaps[@]}" | median)" "$runs" "${gaps[*]}"
  fi
  printf '%-5s peak resident memory after 5 s: %s MB (of which software OpenGL %s MB)\n' "" "$peak" "$renderer"
  printf '%-5s CPU over 10 s still: %s %% of one core (load %s)\n' "" "$cpu" "$(load)"
}

frame_count() { wc -l <"$work/frames"; }
# The mean fragments per frame over frame log lines $1 to $2, in window areas of $3 pixels.
overdraw() { sed -n "$(($1 + 1)),$2p" "$work/frames" | awk -v area="$3" '{ f += $2; n++ } END { printf "%.2f", n ? f / n / area : 0 }'; }

# The winning stream of level 30 in a window of size $1 (WIDTHxHEIGHT).
stream() {
  local size=$1 window x y ticks_before frames_before ticks_after frames_after hz
  hz=$(getconf CLK_TCK)
  fresh_data 29
  TAVROSK_FRAME_LOG="$work/frames" "$game" --data-dir "$data" --scene Puzzle 2>"$work/err" &
  pid=$!
  window=$(xdotool search --sync --onlyvisible --name '^Tavrosk$' | head -1)
  # At the screen's corner, so that all of the window is on the screen and in the saved frame.
  xdotool windowmove "$window" 0 0 windowsize "$window" "${size%x*}" "${size#*x}"
  sleep 2
  while read -r x y; do
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.05 mouseup 1
    sleep 0.8
  done <"$work/taps-$size"
  sleep 0.5
  ticks_before=$(cpu_ticks "$pid"); frames_before=$(frame_count)
  sleep 4
  ticks_after=$(cpu_ticks "$pid"); frames_after=$(frame_count)
  import -window "$window" "$work/stream.png" 2>/dev/null && cp "$work/stream.png" "/tmp/tavrosk-stream-$size.png" || true
  stop
  awk -v t=$((ticks_after - ticks_before)) -v f=$((frames_after - frames_before)) -v hz="$hz" -v size="$size" -v load="$(load)" \
    -v overdraw="$(overdraw "$frames_before" "$frames_after" $((${size%x*} * ${size#*x})))" 'BEGIN {
    printf "game  stream of level 30 at %s: %.1f frames/s, %.1f ms CPU per frame, %.2f cores, %s window areas of fragments per frame (load %s)\n",
      size, f / 4, f ? t * 1000 / hz / f : 0, t / hz / 4, overdraw, load }'
}

measure bare '^Bare window$'
measure drawn '^Bare window$'
measure game '^Tavrosk$'
measure net '^Net$'
stream 540x960
stream 1920x1080
