#!/usr/bin/env bash
# The Windows release under Wine, as a Windows player meets it: builds the zip (tools/package/build-windows.sh) unless
# one is given, checks the game's icon is in tavrosk.exe (and later on its window), unpacks it into a fresh Wine
# prefix, starts tavrosk.exe in a virtual X display, accepts the privacy notice and plays level 1 to a win with real
# clicks, then checks that the settings under the Wine user's AppData\Roaming\Tavrosk hold the next level and the
# lotus won, that the log names a font from the Windows font folder, that a second copy says "already running" and
# exits with code 3, that Ctrl+C in the console a copy was started from ends it in order, and that a pipe in the
# settings file's place is refused.
# Wine and the tools come from the distribution's packages when missing (Wine's own Tahoma is put in the prefix's
# font folder when it holds none of the fonts the game looks for there).
# Usage: tools/smoke/wine.sh [OUTPUT_DIR] [ZIP]   (as root for the installs; screenshots go to OUTPUT_DIR)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-wine}")
zip=${2:-}
started=$SECONDS
rm -rf "$out"
mkdir -p "$out"

packages=(wine wine64 fonts-wine zip unzip icoutils tmux xvfb xdotool x11-utils imagemagick)
missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed" || missing+=("$package")
done
if ((${#missing[@]} > 0)); then
  echo "wine: installing ${missing[*]}"
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq -o DPkg::Lock::Timeout=300 --no-install-recommends "${missing[@]}" >/dev/null
fi

if [[ -z "$zip" ]]; then
  bash tools/package/build-windows.sh "$out/zip"
  zip=$(ls "$out"/zip/tavrosk-*-win-x64.zip)
fi
# Where the game's buttons and level 1's pipes are in its window at its default size, as the game says.
dotnet run -c Release --project tools/bench -- points 540 960 >"$out/points"

source tools/smoke/display.sh
export WINEPREFIX=$out/prefix WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
xvfb_pid=""
game_pid=""
console=(tmux -L "tavrosk-wine-$$")
finish() {
  [[ -n "$game_pid" ]] && kill -KILL "$game_pid" 2>/dev/null || true
  "${console[@]}" kill-server 2>/dev/null || true
  wineserver -k 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
}
trap finish EXIT
start_display "$out"

echo "wine: a fresh prefix ($(wine --version))"
wineboot -i >"$out/wineboot.log" 2>&1
wineserver -w
drive=$WINEPREFIX/drive_c
fonts=$drive/windows/Fonts
mkdir -p "$fonts"
if [[ -z $(find "$fonts" -maxdepth 1 -iname segoeuib.ttf -o -maxdepth 1 -iname arialbd.ttf -o -maxdepth 1 -iname tahomabd.ttf) ]]; then
  cp /usr/share/wine/fonts/tahomabd.ttf "$fonts/"
  echo "wine: the prefix had none of the game's fonts: Wine's Tahoma Bold put in C:\\windows\\Fonts"
fi

unzip -q "$zip" -d "$drive"
folder=$(basename "$zip" .zip)
exe=$drive/$folder/tavrosk.exe
icons=$(wrestool -l --type=14 "$exe" | wc -l)
((icons > 0)) || { echo "wine: tavrosk.exe carries no icon"; exit 1; }
echo "wine: tavrosk.exe carries its icon ($(wrestool -l --type=3 "$exe" | wc -l) images)"

roaming=$(find "$drive/users" -maxdepth 3 -path '*/AppData/Roaming' | head -1)
[[ -n "$roaming" ]] || { echo "wine: the prefix has no AppData\\Roaming"; exit 1; }
data=$roaming/Tavrosk
wine "C:\\$folder\\tavrosk.exe" >"$out/game.out" 2>"$out/game.err" &
game_pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tavrosk$' | head -1)
wait_first_frame "$data/tavrosk.log"
grep -q 'First frame drawn' "$data/tavrosk.log" || { echo "wine: no first frame in $data/tavrosk.log"; cat "$out/game.err"; exit 1; }
sleep 0.5
read -r width height < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+)x([0-9]+).*/\1 \2/p')
# Wine hands the window's icons to the X server, as a window manager would read them.
window_icons=$(xprop -id "$window" _NET_WM_ICON | grep -oE 'Icon \([0-9]+ x [0-9]+\)' | grep -oE '[0-9]+ x' | tr -d ' x' | sort -un | paste -sd,)
[[ -n "$window_icons" ]] || { echo "wine: the game's window has no icon"; exit 1; }
echo "wine: the window carries the game's icon (${window_icons//,/, } px)"
shot() { import -window "$window" "$out/$1.png"; }
click() { xdotool mousemove --window "$window" "$(($1 * width / 540))" "$(($2 * height / 960))" mousedown 1 sleep 0.05 mouseup 1; }
# Prints "x y" of each row NAME ("tap" for the solution's taps) on screen SCREEN of the points.
at() { awk -F'\t' -v screen="$1" -v name="$2" '$1 == screen && $2 == name { print $3, $4 }' "$out/points"; }

shot 1-privacy-notice
click $(at notice "Accept Button") && sleep 0.7
click $(at menu "Play Button") && sleep 1.5
click $(at card "Close Piece Card Button") && sleep 0.5 && shot 2-level-1
while read -r x y; do click "$x" "$y"; sleep 1; done < <(at puzzle tap)
sleep 9 && shot 3-win

settings=$data/settings.json
grep -qE '"level_index_number": *1\b' "$settings" || { echo "wine: the settings do not hold level 2 as the next one:"; cat "$settings"; exit 1; }
lotus=$(sed -nE 's/.*"Lotus_Collected_Count": *([0-9]+).*/\1/p' "$settings")
((${lotus:-0} > 0)) || { echo "wine: the settings hold no lotus after the win:"; cat "$settings"; exit 1; }
echo "wine: level 1 won with clicks; AppData\\Roaming\\Tavrosk\\settings.json holds the next level and $lotus lotus"

font=$(sed -nE "s/.*Text font: '(.*)'.*/\\1/p" "$data/tavrosk.log")
[[ "${font,,}" == 'c:\windows\fonts\'* ]] || { echo "wine: the log names no font from the Windows font folder (${font:-none})"; exit 1; }
echo "wine: the log names the font $font"

status=0
timeout 60 wine "C:\\$folder\\tavrosk.exe" --frames 30 >/dev/null 2>"$out/second.err" || status=$?
if ((status != 3)) || ! grep -q "already running" "$out/second.err"; then
  echo "wine: a second copy exited with $status:"
  cat "$out/second.err"
  exit 1
fi
echo "wine: a second copy says: $(grep "already running" "$out/second.err")"

kill -0 "$game_pid" || { echo "wine: the game ended before it was closed"; exit 1; }
# Next level, back to the menu, and the back key on the menu ends the game.
# xdotool asks for the focus, which a display without a window manager answers oddly: its complaint is dropped.
key() { xdotool key --window "$window" "$@" 2>/dev/null; }
click $(at win "Next Button") && sleep 1.5 && key Escape && sleep 1.5 && shot 4-menu
key Escape
for _ in $(seq 100); do kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
kill -0 "$game_pid" 2>/dev/null && { echo "wine: the back key on the menu did not end the game"; exit 1; }
status=0
wait "$game_pid" || status=$?
game_pid=""
((status == 0)) || { echo "wine: the game exited with $status on the back key"; exit 1; }
# In a console of its own (a terminal that Wine turns into the Windows console): Ctrl+C there, once the game is still.
"${console[@]}" new-session -d -x 100 -y 20 \
  "wine 'C:\\$folder\\tavrosk.exe' --data-dir 'C:\\ctrl-c' 2>'$out/ctrl-c.err'; echo \$? >'$out/ctrl-c.status'"
wait_first_frame "$drive/ctrl-c/tavrosk.log"
sleep 1
"${console[@]}" send-keys C-c
for _ in $(seq 100); do [[ -s "$out/ctrl-c.status" ]] && break; sleep 0.1; done
[[ $(cat "$out/ctrl-c.status" 2>/dev/null) == 0 ]] || { echo "wine: Ctrl+C did not end the game in order within 10 s"; exit 1; }
grep -q "SIGINT received: closing." "$drive/ctrl-c/tavrosk.log" || { echo "wine: the log has no 'SIGINT received' after Ctrl+C"; exit 1; }
echo "wine: Ctrl+C in the game's console ended it in order"
# A pipe where the settings file should be is refused with a message, as on Linux, and the game plays on.
mkdir -p "$drive/special"
mkfifo "$drive/special/settings.json"
timeout 30 wine "C:\\$folder\\tavrosk.exe" --frames 5 --data-dir 'C:\special' >/dev/null 2>&1 ||
  { echo "wine: the game did not run past a pipe in the settings file's place"; exit 1; }
grep -q "it is a pipe, not a regular file" "$drive/special/tavrosk.log" ||
  { echo "wine: the log does not say the settings file is a pipe"; exit 1; }
echo "wine: a pipe in the settings file's place is refused: the game ran on defaults"
echo "wine: passed in $((SECONDS - started)) s; screenshots in $out"
