#!/usr/bin/env bash
# Builds the game's Debian package from the native release build and checks it: OUTPUT_DIR/tavrosk_VERSION_amd64.deb
# with the game in /usr/lib/tavrosk, the `tavrosk` command in /usr/games, its menu entry, icons, metainfo, manual page and copyright
# file; then runs desktop-file-validate, appstreamcli and lintian on it and fails on what they find.
# The version is the one at the top of tools/package/changelog.
# Usage: tools/package/build-deb.sh [OUTPUT_DIR]   (default out/; needs clang and zlib1g-dev for the native build,
# dpkg-dev, desktop-file-utils, appstream and lintian)
set -euo pipefail
cd "$(dirname "$0")/../.."
here=tools/package
out=$(realpath -m "${1:-out}")
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

version=$(dpkg-parsechangelog -l "$here/changelog" -S Version)
grep -q "<release version=\"$version\"" "$here/tavrosk.metainfo.xml" ||
  { echo "build-deb: the metainfo has no release $version, the changelog's version" >&2; exit 1; }

echo "build-deb: native release build"
dotnet publish src/desktop -c Release -o "$work/publish" -nologo -v quiet >/dev/null

root=$work/root
lib=$root/usr/lib/tavrosk
install -d "$lib" "$root/usr/games" "$root/DEBIAN"
install -m 0755 "$work/publish/tavrosk" "$lib/tavrosk"
# raylib is loaded by name at run time, not linked: a private library with no symbols needed beside the game.
install -m 0644 "$work/publish/libraylib.so" "$lib/libraylib.so"
strip --strip-unneeded --remove-section=.comment --remove-section=.note "$lib/libraylib.so"
cp -r "$work/publish/assets" "$lib/assets"
find "$lib/assets" -type d -exec chmod 0755 {} + -o -type f -exec chmod 0644 {} +
# Debian keeps games' commands in /usr/games, on every user's PATH. The game finds its assets beside the real file,
# which the link leads to.
ln -s ../lib/tavrosk/tavrosk "$root/usr/games/tavrosk"

install -D -m 0644 "$here/tavrosk.desktop" "$root/usr/share/applications/tavrosk.desktop"
install -D -m 0644 "$here/tavrosk.metainfo.xml" "$root/usr/share/metainfo/tavrosk.metainfo.xml"
for icon in assets/icons/*.png; do
  size=$(basename "$icon" .png)
  install -D -m 0644 "$icon" "$root/usr/share/icons/hicolor/${size}x${size}/apps/tavrosk.png"
done
install -d "$root/usr/share/man/man6" "$root/usr/share/doc/tavrosk"
gzip -9n <"$here/tavrosk.6" >"$root/usr/share/man/man6/tavrosk.6.gz"
# The package is built here, not from someone else's release: its changelog is the project's own.
gzip -9n <"$here/changelog" >"$root/usr/share/doc/tavrosk/changelog.gz"
install -m 0644 "$here/copyright" "$root/usr/share/doc/tavrosk/copyright"
find "$root/usr/share" -type d -exec chmod 0755 {} +
chmod 0644 "$root"/usr/share/man/man6/* "$root"/usr/share/doc/tavrosk/*

# What the two binaries link (the C library), found by dpkg-shlibdeps; then what is opened by name at run time:
# by raylib, the X11 and OpenGL libraries with Mesa's drivers and the sound libraries of its two back ends
# (PulseAudio, which PipeWire also serves, else ALSA); by the .NET runtime, ICU for culture-aware text (one of the
# versions Debian and Ubuntu ship). The game asks fontconfig for its font and falls back to DejaVu Sans.
mkdir -p "$work/debian"
printf 'Source: tavrosk\n\nPackage: tavrosk\nArchitecture: amd64\n' >"$work/debian/control"
linked=$(cd "$work" && dpkg-shlibdeps -O -e root/usr/lib/tavrosk/tavrosk -e root/usr/lib/tavrosk/libraylib.so 2>/dev/null |
  sed -n 's/^shlibs:Depends=//p')
opened="libx11-6, libxrandr2, libxinerama1, libxcursor1, libxi6, libgl1, libgl1-mesa-dri, libpulse0, libasound2"
opened+=", libicu72 | libicu74 | libicu76"
cat >"$root/DEBIAN/control" <<CONTROL
Package: tavrosk
Version: $version
Architecture: amd64
Maintainer: ${TAVROSK_MAINTAINER:-Tavrosk developers <tavrosk@example.org>}
Installed-Size: $(du -sk "$root/usr" | cut -f1)
Depends: $linked, $opened, fontconfig, fonts-dejavu-core
Recommends: xdg-utils
Section: games
Priority: optional
Description: pipe-turning puzzle game
 Tap a pipe to turn it a quarter turn, until the pipes join the water barrel
 to the empty one; every turn costs a move. The water then streams along the
 path and collects the lotus flowers on its way, which buy hints.
 .
 A level editor builds, solves and plays new levels.
CONTROL
(cd "$root" && find usr -type f -print0 | sort -z | xargs -0 md5sum) >"$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"

deb=$out/tavrosk_${version}_amd64.deb
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "build-deb: $deb, $(du -h "$deb" | cut -f1), depends on: $(dpkg-deb -f "$deb" Depends)"

echo "build-deb: checks"
desktop-file-validate "$root/usr/share/applications/tavrosk.desktop"
# The one warning left: AppStream wants the id to be the reverse domain name the game is published from, and the
# game has none yet; renaming it later renames the menu entry too.
appstream=$(appstreamcli validate --no-net "$root/usr/share/metainfo/tavrosk.metainfo.xml" 2>&1 || true)
if grep -E '^[EW]:' <<<"$appstream" | grep -vq 'cid-desktopapp-is-not-rdns'; then
  echo "$appstream"
  exit 1
fi
lintian --fail-on error,warning "$deb"
echo "build-deb: menu entry, metainfo and lintian clean"
