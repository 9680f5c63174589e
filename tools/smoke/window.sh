# Shared by the smoke scripts (source it, do not run it): the game in a virtual X display, driven with real clicks.
# After `start_game OUT [FLAG...]` (flags passed to the game): $window is the game's window, $game_pid its process, and shot, click and key act on it;
# the game keeps its data in OUT/data and its standard error in OUT/game.err. Both stop when the script exits.
# With TAVROSK set to a command (CI sets the installed `tavrosk`), that game runs instead of a fresh debug build.

source tools/smoke/display.sh

xvfb_pid=""
game_pid=""
finish() {
  [[ -n "$game_pid" ]] && kill -TERM "$game_pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
}
trap finish EXIT

# A command the game runs under (strace, say), set before start_game; none by default.
launcher=()
built=""
start_game() {
  local out=$1
  local game=${TAVROSK:-}
  if [[ -z "$game" ]]; then
    [[ -n "$built" ]] || dotnet build src/desktop -nologo -v quiet >/dev/null
    built=yes
    game=src/desktop/bin/Debug/net10.0/tavrosk
  fi
  # One display serves every game a script starts.
  [[ -n "$xvfb_pid" ]] || start_display "$out"

  "${launcher[@]}" "$game" --data-dir "$out/data" "${@:2}" 2>"$out/game.err" &
  game_pid=$!
  window=$(xdotool search --sync --name '^Tavrosk$' | head -1)
  wait_first_frame "$out/data/tavrosk.log"
  sleep 0.3
  read -r width height < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+)x([0-9]+).*/\1 \2/p')
  shot_dir=$out
}

shots=()
shot() { import -window "$window" "$shot_dir/$1.png"; shots+=("$1"); }
# Clicks at a point of the 540 × 960 layout (the window's default size), with a real pause between press and release.
click() { xdotool mousemove --window "$window" "$(($1 * width / 540))" "$(($2 * height / 960))" mousedown 1 sleep 0.05 mouseup 1; }
key() { xdotool key --window "$window" "$@"; }
# Presses key $2 with modifier $1 held over several frames: a chord sent at once can reach the game in one frame with
# the modifier already let go.
chord() { xdotool keydown --window "$window" "$1"; sleep 0.1; key "$2"; sleep 0.1; xdotool keyup --window "$window" "$1"; }
