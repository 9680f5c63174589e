#!/usr/bin/env bash
# Ends the game in every way a process can end while the winning stream of level 1 runs, and checks that the settings
# always hold either the level unsolved and the wallet as it was, or the next level and the wallet with the level's
# whole payout: never the next level with lotus missing, and never a payout twice after a relaunch.
# One play to the win screen gives the payout; then each trial plays level 1 again from the same settings and sends
# SIGTERM, SIGINT or SIGKILL the given seconds after the winning click (the turn takes 0.75 s, the stream about 3 s).
# Usage: tools/smoke/payout.sh [OUTPUT_DIR] [SIGNAL:SECONDS ...]   (needs xvfb and xdotool; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-payout}")
shift || true
trials=("$@")
((${#trials[@]} > 0)) || trials=(TERM:1.2 TERM:2.4 INT:1.8 KILL:1.2 KILL:2.4 KILL:3.2)
mkdir -p "$out"
start_wallet=1000

source tools/smoke/window.sh
find_game
start_display "$out"
shot_dir=$out

# Starts the game on a fresh data folder $1 holding a wallet, the accepted privacy notice and every piece explained.
launch() {
  rm -rf "$1" && mkdir -p "$1"
  printf '{\n  "Lotus_Collected_Count": %d,\n  "pieces_introduced": 31,\n  "privacyChecked": 1\n}\n' "$start_wallet" \
    >"$1/settings.json"
  # A background job of a script starts with SIGINT ignored; the game must get it as from a terminal's Ctrl+C.
  env --default-signal=INT "$game" --data-dir "$1" "${@:2}" 2>>"$out/game.err" &
  game_pid=$!
  window=$(xdotool search --sync --pid "$game_pid" --name '^Tavrosk$' | head -1)
  wait_first_frame "$1/tavrosk.log"
  sleep 0.3
  read_window_size
  [[ -n "$points_file" ]] || load_points
}

# Play on the menu, then level 1's solution where the game says its taps are; the last one wins.
play_level_1() {
  click_at menu "Play Button" && sleep 1.5
  local taps_left
  taps_left=$(taps puzzle | wc -l)
  while read -r x y; do
    press "$x" "$y"
    taps_left=$((taps_left - 1))
    ((taps_left == 0)) || sleep 1
  done < <(taps puzzle)
}

# Prints the stored level index and wallet of data folder $1.
index_and_wallet() { echo "$(stored level_index_number "$1") $(stored Lotus_Collected_Count "$1")"; }

# Waits up to $2 seconds for process $1 to end.
wait_exit() {
  for _ in $(seq $(($2 * 10))); do kill -0 "$1" 2>/dev/null || return 0; sleep 0.1; done
  return 1
}

launch "$out/full"
play_level_1
for _ in $(seq 150); do grep -q 'Level Complete' "$out/full/tavrosk.log" && break; sleep 0.1; done
kill -TERM "$game_pid" && wait_exit "$game_pid" 10 && game_pid=""
read -r full_index full_wallet < <(index_and_wallet "$out/full")
payout=$((full_wallet - start_wallet))
echo "full play: index $full_index, wallet $full_wallet (payout $payout)"
((full_index == 1 && payout > 0)) || { echo "payout: the full play stored no win"; exit 1; }

failures=0
in_stream=0
killed_in_stream=""
for trial in "${trials[@]}"; do
  signal=${trial%%:*} delay=${trial##*:}
  data="$out/$signal-$delay"
  launch "$data"
  play_level_1
  sleep "$delay"
  kill "-$signal" "$game_pid"
  # A quit that waits in the window library's event wait is woken by a pointer move.
  xdotool mousemove --window "$window" 10 10 2>/dev/null || true
  wait_exit "$game_pid" 10 || { echo "payout: $signal did not end the game"; kill -KILL "$game_pid"; failures=$((failures + 1)); }
  wait "$game_pid" 2>/dev/null || true
  game_pid=""
  read -r index wallet < <(index_and_wallet "$data")
  moment="before the solve"
  grep -q 'Puzzle Solved' "$data/tavrosk.log" && moment="in the stream"
  grep -q 'Level Complete' "$data/tavrosk.log" && moment="after the stream"
  if [[ $moment == "in the stream" ]]; then
    in_stream=$((in_stream + 1))
    [[ $signal == KILL ]] && killed_in_stream=$data
  fi
  verdict=ok
  if ! { ((index == 0 && wallet == start_wallet)) || ((index == 1 && wallet == start_wallet + payout)); }; then
    verdict=FAILED
    failures=$((failures + 1))
  fi
  echo "SIG$signal ${delay} s after the winning click, $moment: index $index, wallet $wallet: $verdict"
done

# A relaunch on a folder killed in the middle of the stream pays nothing again.
if [[ -n "$killed_in_stream" ]]; then
  before=$(index_and_wallet "$killed_in_stream")
  "$game" --data-dir "$killed_in_stream" --frames 90 2>>"$out/game.err"
  after=$(index_and_wallet "$killed_in_stream")
  verdict=ok
  [[ $after == "$before" ]] || { verdict=FAILED; failures=$((failures + 1)); }
  echo "relaunch of $(basename "$killed_in_stream"): index and wallet $before, then $after: $verdict"
fi

((in_stream > 0)) || { echo "payout: no trial ended the game during the stream; the timing tested nothing"; exit 1; }
((failures == 0)) || { echo "payout: $failures FAILED"; exit 1; }
echo "payout: every way of ending the game kept the level's $payout lotus exactly once ($in_stream trials in the stream)"
