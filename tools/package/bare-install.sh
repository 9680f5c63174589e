#!/usr/bin/env bash
# Proves the package on a bare Debian 12 (bookworm) or 13 (trixie): debootstraps a minbase system of that release
# into a temporary folder, installs the package there with apt, and starts `tavrosk`, found on an unprivileged user's
# PATH, for 60 frames against an Xvfb on this machine; checks the screenshot has many colours and the log shows the
# first frame, then prints how many packages apt added and their installed size. The chroot is removed on the way out.
# Usage: tools/package/bare-install.sh [RELEASE [DEB]]   (as root; RELEASE 12 or 13, default 12; without DEB it builds
# one with build-deb.sh)
# The packages debootstrap fetches are kept in $TAVROSK_BARE_CACHE (default /var/tmp/tavrosk-bare), so later runs
# download only what the game's package pulls in.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/smoke/display.sh
release=${1:-12}
case $release in
  12) suite=bookworm ;;
  13) suite=trixie ;;
  *) echo "bare-install: release $release is not 12 or 13" >&2; exit 2 ;;
esac
cache=${TAVROSK_BARE_CACHE:-/var/tmp/tavrosk-bare}
started=$SECONDS
[[ $(id -u) == 0 ]] || { echo "bare-install: debootstrap and chroot need root" >&2; exit 1; }

# The Debian mirror this machine's apt already uses for its own release (it serves the other releases too): deb822
# .sources first, then one-line lists.
host_mirror() {
  local own sources=(/etc/apt/sources.list.d/*.sources) lists=(/etc/apt/sources.list /etc/apt/sources.list.d/*.list)
  own=$(. /etc/os-release && echo "${VERSION_CODENAME:-bookworm}")
  {
    awk -v suite="$own" 'BEGIN { RS = "" }
      { deb = 0; enabled = 1; matched = 0; uris = ""
        n = split($0, line, "\n")
        for (i = 1; i <= n; i++) {
          if (line[i] ~ /^#/) continue
          if (line[i] ~ /^Types:/ && (line[i] " ") ~ /[[:space:]]deb[[:space:]]/) deb = 1
          if (line[i] ~ /^Enabled:[[:space:]]*no/) enabled = 0
          if (line[i] ~ /^Suites:/ && (line[i] " ") ~ ("[[:space:]]" suite "[[:space:]]")) matched = 1
          if (line[i] ~ /^URIs:/) { sub(/^URIs:[[:space:]]*/, "", line[i]); split(line[i], uri, /[[:space:]]+/); uris = uri[1] }
        }
        if (deb && enabled && matched && uris != "") print uris
      }' "${sources[@]}" 2>/dev/null || true
    # One-line form: deb [options] URI SUITE COMPONENTS
    awk -v suite="$own" '$1 == "deb" { i = 2; if ($i ~ /^\[/) { while ($i !~ /\]$/) i++; i++ } if ($(i + 1) == suite) print $i }' \
      "${lists[@]}" 2>/dev/null || true
  } | head -n 1
}
mirror=$(host_mirror)
[[ -n "$mirror" ]] || { echo "bare-install: no Debian source in this machine's apt sources" >&2; exit 1; }
echo "bare-install: Debian $release ($suite) from $mirror"

command -v debootstrap >/dev/null || flock /tmp/apt.lock apt-get install -y debootstrap

work=$(mktemp -d /var/tmp/tavrosk-bare.XXXXXX)
root=$work/root
mounts=()
xvfb_pid=
cleanup() {
  local i
  [[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null
  for ((i = ${#mounts[@]} - 1; i >= 0; i--)); do umount -R "${mounts[i]}" 2>/dev/null || umount -lR "${mounts[i]}"; done
  # The chroot holds this machine's /dev and X socket folder while mounted: never delete through a mount left behind.
  if awk -v r="$root/" 'index($5 "/", r) == 1 { found = 1 } END { exit !found }' /proc/self/mountinfo; then
    echo "bare-install: something is still mounted under $root; left in place" >&2
  else
    rm -rf "$work"
  fi
}
trap cleanup EXIT
bind() { # bind SOURCE TARGET_IN_CHROOT [--rbind]
  mkdir -p "$root$2"
  mount "${3:---bind}" "$1" "$root$2"
  mounts+=("$root$2")
  [[ "${3:-}" == --rbind ]] && mount --make-rslave "$root$2"
  return 0
}

deb=${2:-}
if [[ -z "$deb" ]]; then
  tools/package/build-deb.sh "$work/deb"
  deb=$(echo "$work"/deb/tavrosk_*_amd64.deb)
fi
[[ -f "$deb" ]] || { echo "bare-install: no package at $deb" >&2; exit 1; }

tarball=$cache/$suite-minbase.tgz
mkdir -p "$cache"
if [[ ! -s "$tarball" ]]; then
  echo "bare-install: fetching the $suite minbase packages into $tarball"
  debootstrap --variant=minbase --make-tarball="$tarball.part" "$suite" "$work/fetch" "$mirror" >"$work/fetch.log" 2>&1 ||
    { tail -20 "$work/fetch.log"; exit 1; }
  mv "$tarball.part" "$tarball"
fi
echo "bare-install: debootstrap minbase $suite"
debootstrap --variant=minbase --unpack-tarball="$tarball" "$suite" "$root" "$mirror" >"$work/debootstrap.log" 2>&1 ||
  { tail -20 "$work/debootstrap.log"; exit 1; }

mkdir -p "$root/proc"
mount -t proc proc "$root/proc"
mounts+=("$root/proc")
bind /sys /sys --rbind
bind /dev /dev --rbind
in_root() { chroot "$root" env -i PATH=/usr/sbin:/usr/bin:/sbin:/bin DEBIAN_FRONTEND=noninteractive LC_ALL=C.UTF-8 "$@"; }

installed_sizes() { in_root dpkg-query -W -f '${Package} ${Installed-Size}\n' | sort; }
installed_sizes >"$work/before"
cp "$deb" "$root/tmp/"
echo "bare-install: apt-get install ./$(basename "$deb")"
in_root apt-get update -q >"$work/apt.log" 2>&1 || { cat "$work/apt.log"; exit 1; }
in_root sh -c "cd /tmp && apt-get install -y ./$(basename "$deb")" >>"$work/apt.log" 2>&1 || { tail -30 "$work/apt.log"; exit 1; }
installed_sizes >"$work/after"
added=$(comm -13 "$work/before" "$work/after" | awk '{ print $1 }')
count=$(wc -l <<<"$added")
size_kib=$(comm -13 "$work/before" "$work/after" | awk '{ s += $2 } END { print s }')
grep -E '^[0-9]+ upgraded, [0-9]+ newly installed' "$work/apt.log"
echo "bare-install: apt added $count packages, $((size_kib / 1024)) MiB installed (the bare system had" \
  "$(wc -l <"$work/before") packages)"
echo "bare-install: added: $(tr '\n' ' ' <<<"$added")"

# The game runs as a player would: an ordinary user whose login shell's PATH finds the command.
in_root useradd -m player
start_display "$work"
bind /tmp/.X11-unix /tmp/.X11-unix
echo "bare-install: tavrosk on $DISPLAY as player"
set +e
in_root runuser -l player -c "echo \"command: \$(command -v tavrosk)\"; DISPLAY=$DISPLAY LD_DEBUG=libs \
  LD_DEBUG_OUTPUT=/tmp/ld timeout 120 tavrosk --frames 60 --screenshot /tmp/shot.png --data-dir /tmp/d" >"$work/game.out" 2>&1
status=$?
set -e
cat "$work/game.out"
log=$root/tmp/d/tavrosk.log
[[ -f "$log" ]] && cat "$log"
mkdir -p out
shot=out/bare-install-$release.png
[[ -f "$root/tmp/shot.png" ]] && cp "$root/tmp/shot.png" "$shot"
((status == 0)) || { echo "bare-install: the game exited with $status" >&2; exit 1; }
grep -q '^command: /usr/games/tavrosk$' "$work/game.out" || { echo "bare-install: tavrosk is not on the PATH" >&2; exit 1; }
grep -q 'First frame drawn' "$log" || { echo "bare-install: the log shows no first frame" >&2; exit 1; }
colours=$(identify -format %k "$shot")
((colours >= 100)) || { echo "bare-install: the screenshot has only $colours colours" >&2; exit 1; }
echo "bare-install: screenshot $shot, $colours colours"
# What the game, raylib and .NET asked the loader for by name and the bare system has nowhere: the names they probe
# before the real one (libpulse.so before libpulse.so.0), and anything the package forgot to depend on.
absent=$(cat "$root"/tmp/ld.* | sed -n 's/.*find library=\([^ ]*\) .*/\1/p' | sort -u | while read -r lib; do
  [[ -n $(find "$root/usr/lib" -name "$lib" -print -quit) ]] || echo "$lib"
done)
echo "bare-install: libraries looked for and absent: ${absent:-none}" | tr '\n' ' '
echo
echo "bare-install: passed in $((SECONDS - started)) s"
