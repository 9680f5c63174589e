# Shared by the smoke scripts (source it, do not run it): the game in a virtual X display, driven with real clicks, and
# the checks that make a script fail when the game does not do what it shows.
# After `start_game OUT [FLAG...]` (flags passed to the game): $window is the game's window, $game_pid its process, and
# shot, press, click_at and key act on it; the game keeps its data in OUT/data and its standard error in OUT/game.err.
# `load_points` asks the game where its buttons are in the window as it is now (tools/bench points), and `at`,
# `click_at` and `taps` read them. Everything started here stops when the script exits, after the steps the script
# added with `on_exit`. With TAVROSK set to a command (CI sets the installed `tavrosk`), that game runs instead of a
# fresh debug build.

source tools/smoke/display.sh

xvfb_pid=""
game_pid=""
exit_steps=()
# Adds a command to run on the way out, before the game and the display stop (a sound server of the script's own).
on_exit() { exit_steps+=("$1"); }
finish() {
  local status=$? step
  for step in "${exit_steps[@]}"; do $step || true; done
  [[ -n "$game_pid" ]] && kill -TERM "$game_pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
  ((status == 0)) || echo "$(basename "$0"): FAILED (exit code $status)" >&2
  exit "$status"
}
trap finish EXIT

# A command the game runs under (strace, say), set before start_game; none by default.
launcher=()
built=""
# Sets $game to the game to run: TAVROSK, or else a debug build made fresh once a script.
find_game() {
  game=${TAVROSK:-}
  if [[ -z "$game" ]]; then
    [[ -n "$built" ]] || dotnet build src/desktop -nologo -v quiet >/dev/null
    built=yes
    game=src/desktop/bin/Debug/net10.0/tavrosk
  fi
}
start_game() {
  local out=$1 game
  find_game
  # One display serves every game a script starts.
  [[ -n "$xvfb_pid" ]] || start_display "$out"

  "${launcher[@]}" "$game" --data-dir "$out/data" "${@:2}" 2>"$out/game.err" &
  game_pid=$!
  window=$(xdotool search --sync --name '^Tavrosk$' | head -1)
  wait_first_frame "$out/data/tavrosk.log"
  sleep 0.3
  read_window_size
  shot_dir=$out
}

# Sets $width and $height to the size of $window now.
read_window_size() {
  read -r width height < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+)x([0-9]+).*/\1 \2/p')
}

# Waits up to 30 s for the game to exit and sets $game_status to its exit code (124 when it was still running).
wait_game_exit() {
  game_status=0
  timeout 30 tail --pid="$game_pid" -f /dev/null || { game_status=124; return; }
  wait "$game_pid" || game_status=$?
  game_pid=""
}

# Presses Escape to close the game and waits for it to exit (see wait_game_exit). The window may be gone before the
# key's release is sent, which xdotool reports as an error.
quit_with_escape() {
  key Escape 2>/dev/null || true
  wait_game_exit
}

shots=()
shot() { import -window "$window" "$shot_dir/$1.png"; shots+=("$1"); }
key() { xdotool key --window "$window" "$@"; }
# Presses key $2 with modifier $1 held over several frames: a chord sent at once can reach the game in one frame with
# the modifier already let go.
chord() { xdotool keydown --window "$window" "$1"; sleep 0.1; key "$2"; sleep 0.1; xdotool keyup --window "$window" "$1"; }

# --- where the game puts things ------------------------------------------------------------------------------------
points_file=""
# With LEVEL_FILE (a level the editor saved), the tour also test-plays it from the editor (the testplay screen).
load_points() {
  points_file="$shot_dir/points-${width}x${height}.tsv"
  dotnet run -c Release --project tools/bench -- points "$width" "$height" "$@" >"$points_file"
}
# Prints "x y" of button or field NAME (or "source", "cell X,Y") on screen SCREEN of the tour load_points ran; fails when it has none.
at() {
  awk -F'\t' -v screen="$1" -v name="$2" '$1 == screen && $2 == name { print $3, $4; found = 1; exit }
    END { if (!found) { print "no " name " on the " screen " screen" > "/dev/stderr"; exit 1 } }' "$points_file"
}
# Clicks at window pixel (x, y), with a real pause between press and release.
press() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.05 mouseup 1; }
# Clicks button NAME of screen SCREEN where the game draws it.
click_at() {
  local x y
  read -r x y < <(at "$1" "$2") || return 1
  press "$x" "$y"
}
# Prints the "x y" of each click that solves the level of screen SCREEN, in order.
taps() { awk -F'\t' -v screen="$1" '$1 == screen && $2 == "tap" { print $3, $4 }' "$points_file"; }

# --- checks --------------------------------------------------------------------------------------------------------
failures=0
# Runs the test COMMAND...; says ok or FAILED with DESCRIPTION and counts the failures.
check() {
  local description=$1
  shift
  if "$@"; then echo "ok: $description"; else echo "FAILED: $description"; failures=$((failures + 1)); fi
}
# Ends the script: exit code 1 when a check failed.
checks_done() {
  ((failures == 0)) || { echo "$(basename "$0"): $failures check(s) failed; screenshots and data in $shot_dir" >&2; exit 1; }
  echo "$(basename "$0"): all checks passed"
}
# Prints the value stored under KEY in the settings of data folder $2 (default the game's), 0 when absent.
stored() {
  awk -F'[":, ]+' -v key="$1" '$2 == key { value = $3 } END { print value + 0 }' "${2:-$shot_dir/data}/settings.json" 2>/dev/null || echo 0
}
# True when the setting KEY holds VALUE.
stored_is() { [[ "$(stored "$1")" == "$2" ]]; }
# True when the analytics file holds a "level_start" of level N.
level_started() { grep -q "\"event\":\"level_start\".*\"level\":{\"type\":\"int\",\"value\":$1}" "$shot_dir/data/analytics.jsonl"; }
# Prints how many lines of the game's log hold TEXT.
log_count() { grep -c -F -- "$1" "$shot_dir/data/tavrosk.log" || true; }
# Waits up to 30 s until the game's log holds TEXT on N lines (a level started, a level won): a busy machine may take
# longer than a fixed pause. Counts as a failed check when it never does.
wait_log() {
  local i
  for i in $(seq 300); do (($(log_count "$1") >= $2)) && { sleep 0.3; return 0; }; sleep 0.1; done
  echo "FAILED: the log never held \"$1\" $2 time(s)"
  failures=$((failures + 1))
  return 1
}
