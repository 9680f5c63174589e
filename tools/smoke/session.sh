#!/usr/bin/env bash
# The session a player shapes, by real clicks and keys in a virtual display: levels 1 and 2 solved; on level 3 a pipe
# locked with a right click refuses a tap and costs nothing; level 3 left mid-way by closing the window opens again
# after a relaunch with the same turns, moves and lock, and is solved; the statistics screen shows its chart of the
# three levels; the daily is solved and Ctrl+C puts its line on the clipboard; an editor level's code, copied with the
# editor's Code button and pasted into the seed field, plays that level. The shared level and the statistics are saved
# at 540 × 960, 1200 × 500 and 400 × 900. Turns are instant (the turn speed setting) and every piece counts as
# explained, so that no card stands in the way and the run takes about 50 s. Every click goes where the game says its
# button, field or pipe is (tools/bench points, whose tour also opens the editor's list of this run's saved levels), and
# comes once the screen it lands on has opened: after the log line it writes or, where it writes none, once the window
# has changed and stopped changing.
# Usage: tools/smoke/session.sh [OUTPUT_DIR]   (needs xvfb, xdotool, xclip and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-session}")
rm -rf "$out" && mkdir -p "$out/data/levels"
source tools/smoke/window.sh

fail() { echo "session: $*"; exit 1; }
attempts() { tr -d ' \n' 2>/dev/null <"$out/data/attempts.json" || true; }
# Runs COMMAND... and waits for the log to hold one line more of TEXT than it did before.
after() {
  local text=$1 lines
  lines=$(log_count "$text")
  "${@:2}"
  wait_log "$text" $((lines + 1)) || exit 1
}
# Back on the menu: every time it opens, the game reports an app activation.
to_menu() { after "FacebookManager: App activated." "$@" && settle; }
capture() { import -window "$window" rgb:- 2>/dev/null | md5sum; }
# Waits until two captures of the window a fifth of a second apart are the same (what opened has finished coming in;
# a click before that may be lost), at most 5 s.
settle() {
  local last="" now
  for _ in $(seq 25); do now=$(capture); [[ $now == "$last" ]] && return 0; last=$now; sleep 0.2; done
}
# Runs COMMAND... and waits up to 10 s for the window to show something else, then for it to settle: a screen with no
# line in the log to wait for has opened.
changes() {
  local before
  before=$(capture)
  "$@"
  for _ in $(seq 50); do [[ $(capture) != "$before" ]] && { settle; return 0; }; sleep 0.2; done
  fail "the window did not change after: $*"
}
# Waits up to 5 s for the clipboard to hold text starting with $1 and prints it; prints what it holds instead.
clipboard_starting() {
  local text
  for _ in $(seq 50); do text=$(xclip -o -selection clipboard 2>/dev/null || true); [[ $text == "$1"* ]] && break; sleep 0.1; done
  echo "$text"
}
# Waits up to 5 s for the kept attempts to match the pattern $1.
wait_attempts() { for _ in $(seq 50); do [[ $(attempts) == $1 ]] && return 0; sleep 0.1; done; }
# Waits for win number $1 of the log; a key press skips its winning stream.
win() {
  wait_log "Puzzle Solved" "$1" || exit 1
  key shift
  wait_log "Level Complete" "$1" || exit 1
  settle
}
rclick() { xdotool mousemove --window "$window" "$1" "$2" mousedown 3 sleep 0.05 mouseup 3; }
# Prints the moves of every kept attempt together.
moves_kept() { attempts | grep -oE '"moves":[0-9]+' | awk -F: '{ sum += $2 } END { print sum + 0 }'; }
# Waits up to 2.5 s for the kept attempts to count more than $1 moves.
counted_beyond() { for _ in $(seq 50); do (($(moves_kept) > $1)) && return 0; sleep 0.05; done; return 1; }
# Clicks each "x y" read, each once the game has counted the one before: a busy game that takes two clicks in one frame
# turns its pipe once. A click the game never saw (a busy frame longer than the click takes to press and release) is
# given once more and reported. The last click wins the level and leaves no attempt to count it.
play_taps() {
  local taps i moves
  mapfile -t taps
  for i in "${!taps[@]}"; do
    moves=$(moves_kept)
    press ${taps[i]}
    ((i + 1 == ${#taps[@]})) && break
    counted_beyond "$moves" && continue
    echo "session: the click at ${taps[i]} (tap $((i + 1)) of ${#taps[@]}) was not seen; clicking again"
    press ${taps[i]}
    counted_beyond "$moves" || fail "the click at ${taps[i]} (tap $((i + 1)) of ${#taps[@]}) turned nothing: $(attempts)"
  done
}
three_sizes() {
  shot "$1"
  xdotool windowsize --sync "$window" 1200 500 && settle && shot "$1-wide"
  xdotool windowsize --sync "$window" 400 900 && settle && shot "$1-narrow"
  xdotool windowsize --sync "$window" 540 960 && settle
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

# Starts the game again on the same display and data (the first launch's standard error kept beside); a window that
# maps after another one closed has no keyboard focus until it is given one.
relaunch() {
  mv "$out/game.err" "$out/game-1.err"
  start_game "$out"
  xdotool windowfocus --sync "$window"
}

printf '{\n  "pieces_introduced": 31,\n  "privacyChecked": 1,\n  "turn_speed": 2\n}\n' >"$out/data/settings.json"
cp assets/levels/level_05.json "$out/data/levels/shared_test.json"
start_game "$out"
# The tour opens the editor's list of saved levels from this data folder, where shared_test.json is the only one.
load_points "$out/data/levels/shared_test.json"
level3=$(taps level-3)
today=$(date +%F) && daily=$(taps daily)
pipe_a=$(tail -1 <<<"$level3")
pipe_b=$(grep -vxF "$pipe_a" <<<"$level3" | head -1)
[[ -n $pipe_b ]] || fail "level 3's solution turns one pipe only"
# What is left of level 3 once B has turned: every tap but one of B's.
level3_rest=$(awk -v b="$pipe_b" '$0 == b && !done { done = 1; next } { print }' <<<"$level3")

settle && shot 1-menu
after "Level 1 Start" click_at menu "Play Button" && settle
play_taps < <(taps puzzle) && win 1
after "Level 2 Start" click_at win "Next Button" && settle
play_taps < <(taps next) && win 2
after "Level 3 Start" click_at win "Next Button" && settle

# Level 3: pipe A (the last tap's) is locked and refuses a tap; pipe B (another of the solution's) turns once.
rclick $pipe_a && wait_attempts '*"locks":['[0-9]*
# A refused tap changes nothing there is to wait for.
press $pipe_a && sleep 0.3 && shot 2-locked-pipe-refused-a-tap
[[ $(attempts) == *'"moves":0,'*'"locks":['[0-9]* ]] || fail "the locked pipe did not refuse the tap for free: $(attempts)"
press $pipe_b && wait_attempts '*"moves":1,*'
[[ $(attempts) == *'"key":"level/level_03","level":'*'"moves":1,'*'"locks":['[0-9]* ]] || fail "level 3's turn was not kept: $(attempts)"
kept=$(attempts)
close_window

# Every click comes before the first resize: a click soon after one is sometimes lost (seen on main as well).
relaunch
after "Resumed level/level_03: 1 moves, 1 locks" click_at menu "Play Button" && settle && shot 3-level-3-resumed
[[ $(attempts) == "$kept" ]] || fail "resuming changed the kept attempt: $(attempts)"
# The log goes on from the first launch: this is its third win. A is unlocked for the taps it still needs.
changes rclick $pipe_a
play_taps <<<"$level3_rest" && win 3
[[ $(attempts) != *level_03* ]] || fail "the win left level 3's attempt kept: $(attempts)"
# Enter presses the win screen's Next, Escape leaves level 4 for the menu.
after "Level 4 Start" key Return && settle
to_menu key Escape

after "Level 1 Start" click_at menu "Daily Button" && settle
play_taps <<<"$daily" && win 4
chord ctrl c
moves=$(wc -l <<<"$daily")
line=$(clipboard_starting "Tavrosk daily")
shot 4-daily-won
[[ $line == "Tavrosk daily $today: $moves moves, par $moves" ]] || fail "the clipboard holds \"$line\", not the daily's line"
to_menu key Return
after "Statistics: 3 levels solved, 3 at par, 3 in the chart" click_at menu "Statistics Button" && settle && shot 5-statistics
changes key Escape

changes click_at menu "Editor Button"
# Open lists the saved levels; the one copied there is the first.
changes click_at editor Open
after "Level opened from shared_test.json" click_at open "Saved Level 1" && settle
after "Code copied: " click_at editor Code
code=$(clipboard_starting B1)
shot 6-editor-code-copied
[[ $code == B1* ]] || fail "the editor's Code put \"$code\" on the clipboard"
to_menu key Escape
changes click_at menu "Seed Field"
changes chord ctrl v && shot 7-code-pasted
after "Playing a shared level of $(grep -oE '"m_Movements": *[0-9]+' assets/levels/level_05.json | grep -oE '[0-9]+$') moves" \
  click_at menu "Endless Button" && settle
three_sizes 8-shared-level

# From here on keys only: Escape to the menu, Tab along its buttons (one press a frame) to Statistics.
to_menu key Escape
for _ in 1 2 3 4 5 6 7 8; do key Tab; sleep 0.1; done
settle && shot 9-menu-focus-on-statistics
after "Statistics: " key Return && settle
three_sizes 10-statistics
! grep -E '\[(Warning|Error|Exception)\]' "$out/data/tavrosk.log" | grep -v 'No sound device' || fail "the log holds warnings or errors"
echo "session: lock, resume after closing the window, statistics, daily line ($line) and editor code ($code) all work; screens in $out"
