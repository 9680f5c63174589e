#!/usr/bin/env bash
# The session a player shapes, by real clicks and keys in a virtual display: levels 1 and 2 solved; on level 3 a pipe
# locked with a right click refuses a tap and costs nothing; level 3 left mid-way by closing the window opens again
# after a relaunch with the same turns, moves and lock, and is solved; the statistics screen shows its chart of the
# three levels; the daily is solved and Ctrl+C puts its line on the clipboard; an editor level's code, copied with the
# editor's Code button and pasted into the seed field, plays that level. The shared level and the statistics are saved
# at 540 × 960, 1200 × 500 and 400 × 900. Turns are instant (the turn speed setting), so that the run takes well under a minute.
# Usage: tools/smoke/session.sh [OUTPUT_DIR]   (needs xvfb, xdotool, xclip and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-session}")
rm -rf "$out" && mkdir -p "$out/data/levels"
source tools/smoke/window.sh

fail() { echo "session: $*"; exit 1; }
log() { cat "$out/data/tavrosk.log"; }
attempts() { tr -d ' \n' <"$out/data/attempts.json" 2>/dev/null || true; }
# Waits up to $2 seconds for the log to say $1 $3 times (default once).
wait_log() {
  for _ in $(seq $(($2 * 10))); do (($(log | grep -c -- "$1" || true) >= ${3:-1})) && return 0; sleep 0.1; done
  fail "the log never said \"$1\" (${3:-1} times)"
}
# Waits for win number $1 of the log; a key press skips its winning stream.
win() {
  wait_log "Puzzle Solved" 10 "$1"
  key shift
  wait_log "Level Complete" 10 "$1"
  sleep 1
}
rclick() { xdotool mousemove --window "$window" "$1" "$2" mousedown 3 sleep 0.05 mouseup 3; }
solution_taps() { dotnet run -c Release --project tools/bench -- taps "$@" 540 960 2>/dev/null; }
play_taps() { while read -r x y; do press "$x" "$y"; sleep 0.15; done; }
three_sizes() {
  shot "$1"
  xdotool windowsize --sync "$window" 1200 500 && sleep 0.6 && shot "$1-wide"
  xdotool windowsize --sync "$window" 400 900 && sleep 0.6 && shot "$1-narrow"
  xdotool windowsize --sync "$window" 540 960 && sleep 0.6
}
# Closes the window as a window manager's close button does (WM_DELETE_WINDOW); without python3 a SIGTERM stands in.
close_window() {
  if command -v python3 >/dev/null; then
    python3 - "$window" <<'PY'
import ctypes, sys
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
class Event(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5), ("pad", ctypes.c_char * 96)]
display = x.XOpenDisplay(None)
event = Event(type=33, window=int(sys.argv[1]), format=32)
event.message_type = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
event.data[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XSendEvent(display, int(sys.argv[1]), 0, 0, ctypes.byref(event))
x.XFlush.argtypes = [ctypes.c_void_p]
x.XFlush(display)
PY
  else
    kill -TERM "$game_pid"
  fi
  for _ in $(seq 100); do kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
  ! kill -0 "$game_pid" 2>/dev/null || fail "the game did not close with its window"
  wait "$game_pid" || fail "the game closed with exit code $?"
  game_pid=""
}

# Starts the game again on the same display and data; a window that maps after another one closed has no keyboard
# focus until it is given one.
relaunch() {
  "${TAVROSK:-src/desktop/bin/Debug/net10.0/tavrosk}" --data-dir "$out/data" 2>>"$out/game.err" &
  game_pid=$!
  window=$(xdotool search --sync --pid "$game_pid" --name '^Tavrosk$' | head -1)
  wait_first_frame "$out/data/tavrosk.log"
  sleep 0.3
  xdotool windowfocus --sync "$window"
}

printf '{\n  "pieces_introduced": 31,\n  "privacyChecked": 1,\n  "turn_speed": 2\n}\n' >"$out/data/settings.json"
cp assets/levels/level_05.json "$out/data/levels/shared_test.json"
dotnet build -c Release tools/bench -nologo -v quiet >/dev/null
level1=$(solution_taps 1) && level2=$(solution_taps 2) && level3=$(solution_taps 3)
today=$(date +%F) && daily=$(solution_taps daily "$today")
pipe_a=$(tail -1 <<<"$level3")
pipe_b=$(grep -vxF "$pipe_a" <<<"$level3" | head -1)
[[ -n $pipe_b ]] || fail "level 3's solution turns one pipe only"
# What is left of level 3 once B has turned: every tap but one of B's.
level3_rest=$(awk -v b="$pipe_b" '$0 == b && !done { done = 1; next } { print }' <<<"$level3")

start_game "$out"
shot 1-menu
press 270 580 && sleep 1
play_taps <<<"$level1" && win 1
press 270 606 && sleep 1
play_taps <<<"$level2" && win 2
press 270 606 && sleep 1

# Level 3: pipe A (the last tap's) is locked and refuses a tap; pipe B (another of the solution's) turns once.
rclick $pipe_a && sleep 0.3
press $pipe_a && sleep 0.3 && shot 2-locked-pipe-refused-a-tap
[[ $(attempts) == *'"moves":0,'*'"locks":['[0-9]* ]] || fail "the locked pipe did not refuse the tap for free: $(attempts)"
press $pipe_b && sleep 0.4
[[ $(attempts) == *'"key":"level/level_03","level":'*'"moves":1,'*'"locks":['[0-9]* ]] || fail "level 3's turn was not kept: $(attempts)"
kept=$(attempts)
close_window

# Every click comes before the first resize: a click soon after one is sometimes lost (seen on main as well).
relaunch
press 270 580 && sleep 0.6 && shot 3-level-3-resumed
wait_log "Resumed level/level_03: 1 moves, 1 locks" 5
[[ $(attempts) == "$kept" ]] || fail "resuming changed the kept attempt: $(attempts)"
# The log goes on from the first launch: this is its third win. A is unlocked for the taps it still needs.
rclick $pipe_a && sleep 0.3
play_taps <<<"$level3_rest" && win 3
[[ $(attempts) != *level_03* ]] || fail "the win left level 3's attempt kept: $(attempts)"
# Enter presses the win screen's Next, Escape leaves level 4 for the menu.
key Return && wait_log "Level 4 Start" 5 && sleep 0.5
key Escape && sleep 1

press 105 900 && sleep 1.5
play_taps <<<"$daily" && win 4
chord ctrl c && sleep 0.3 && shot 4-daily-won
moves=$(wc -l <<<"$daily")
line=$(xclip -o -selection clipboard)
[[ $line == "Tavrosk daily $today: $moves moves, par $moves" ]] || fail "the clipboard holds \"$line\", not the daily's line"
key Return && sleep 1
press 435 900 && sleep 0.5 && shot 5-statistics
wait_log "Statistics: 3 levels solved, 3 at par, 3 in the chart" 5
key Escape && sleep 0.4

press 390 688 && sleep 1
press 233 822 && sleep 0.2 && xdotool type --window "$window" --delay 30 shared_test && sleep 0.2
press 476 822 && sleep 0.5
press 488 34 && sleep 0.5 && shot 6-editor-code-copied
code=$(xclip -o -selection clipboard)
[[ $code == B1* ]] || fail "the editor's Code put \"$code\" on the clipboard"
key Escape && sleep 1
press 430 776 && sleep 0.2 && chord ctrl v && sleep 0.2 && shot 7-code-pasted
press 109 776 && sleep 1.5
wait_log "Playing a shared level of $(grep -oE '"m_Movements": *[0-9]+' assets/levels/level_05.json | grep -oE '[0-9]+$') moves" 5
three_sizes 8-shared-level

# From here on keys only: Escape to the menu, Tab along its buttons (one press a frame) to Statistics.
key Escape && sleep 1
for _ in 1 2 3 4 5 6 7 8; do key Tab; sleep 0.1; done
shot 9-menu-focus-on-statistics && key Return && sleep 0.5
wait_log "Statistics: " 5 2
three_sizes 10-statistics
! grep -E '\[(Warning|Error|Exception)\]' "$out/data/tavrosk.log" | grep -v 'No sound device' || fail "the log holds warnings or errors"
echo "session: lock, resume after closing the window, statistics, daily line ($line) and editor code ($code) all work; screens in $out"
