#!/usr/bin/env bash
# Builds the Windows release from Linux: OUTPUT_DIR/tavrosk-VERSION-win-x64.zip (default out/), one folder
# tavrosk-VERSION-win-x64 holding tavrosk.exe (the game's icon built in), the .NET runtime it needs, raylib.dll, the
# assets, a README.txt for players and LICENSES.txt. The version is the one at the top of tools/package/changelog.
# The build is trimmed and compiled ahead to native code (ReadyToRun): under Wine its first frame comes sooner than the
# plain build's (420 against 490 ms; trimmed alone, 590), and the zip is 19 MB instead of 41.
# Usage: tools/package/build-windows.sh [OUTPUT_DIR]   (needs zip)
set -euo pipefail
cd "$(dirname "$0")/../.."
here=tools/package
out=$(realpath -m "${1:-out}")
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
command -v zip >/dev/null || { echo "build-windows: zip is missing (apt-get install zip)" >&2; exit 1; }

version=$(sed -nE '1s/^tavrosk \(([^)]+)\).*/\1/p' "$here/changelog")
[[ -n "$version" ]] || { echo "build-windows: no version at the top of $here/changelog" >&2; exit 1; }
name=tavrosk-$version-win-x64
folder=$work/$name

echo "build-windows: trimmed ReadyToRun build for win-x64"
dotnet publish src/desktop -c Release -r win-x64 --self-contained -p:PublishAot=false -p:PublishTrimmed=true \
  -p:PublishReadyToRun=true -p:DebugType=none -o "$folder" -nologo -v quiet >/dev/null
[[ -f "$folder/tavrosk.exe" && -f "$folder/raylib.dll" ]] || { echo "build-windows: the build made no tavrosk.exe and raylib.dll" >&2; exit 1; }

sed "s/@VERSION@/$version/" "$here/windows-readme.txt" >"$folder/README.txt"
# The runtime pack the build took its .NET from, in NuGet's package folder: its notices go into LICENSES.txt.
packages=$(dotnet nuget locals global-packages --list | sed -E 's/^global-packages: //')
runtime_version=$(sed -nE 's/.*"runtimepack\.Microsoft\.NETCore\.App\.Runtime\.win-x64\/([^"]+)".*/\1/p' "$folder/tavrosk.deps.json" | head -1)
runtime=$packages/microsoft.netcore.app.runtime.win-x64/$runtime_version
[[ -f "$runtime/THIRD-PARTY-NOTICES.TXT" ]] || { echo "build-windows: no .NET notices at $runtime" >&2; exit 1; }
{
  echo "Tavrosk $version for Windows: who made what this folder holds"
  echo
  echo "- The game (tavrosk.exe's own code, the levels, art, sounds and music in assets): the Tavrosk developers, 2026."
  echo "  No licence has been granted for the game itself yet: all rights are reserved by its developers."
  echo "- raylib.dll: raylib, 2013-2024 Ramon Santamaria (@raysan5) and the raylib contributors, under the Zlib licence"
  echo "  below; it holds GLFW (Zlib), miniaudio and the stb libraries (each MIT or public domain, at the user's choice)."
  echo "- Raylib-cs.dll: the C# bindings of raylib, the Raylib-cs contributors, under the Zlib licence below."
  echo "- The other .dll files and the start of tavrosk.exe: the .NET runtime, .NET Foundation and Contributors, under the"
  echo "  MIT licence below; the notices of what it holds from others follow the licences."
  echo
  # The licence texts once, as the Debian package's copyright file has them: its paragraphs that open with them.
  awk 'prev == "" && /^License: (MIT|Zlib)$/ { on = 1; print "== " substr($0, 10) " licence"; print ""; prev = $0; next }
       prev == "" && /^[A-Z]/ { on = 0 } on { sub(/^ /, ""); if ($0 == ".") $0 = ""; print } { prev = $0 }' "$here/copyright"
  echo
  echo "== The .NET runtime's third-party notices"
  echo
  tr -d '\r' <"$runtime/THIRD-PARTY-NOTICES.TXT"
} >"$folder/LICENSES.txt"
# Windows' own tools read these best with its line ends.
sed -i 's/$/\r/' "$folder/README.txt" "$folder/LICENSES.txt"

zip=$out/$name.zip
rm -f "$zip"
(cd "$work" && zip -qr -9 "$zip" "$name")
echo "build-windows: $zip ($(du -m "$zip" | cut -f1) MB, $(du -sm "$folder" | cut -f1) MB unpacked)"
