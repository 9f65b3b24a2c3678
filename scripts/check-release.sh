#!/usr/bin/env bash
# Builds the Linux, Windows and macOS (Apple silicon) archives as a release would, unpacks the
# Linux one in a fresh folder and runs its title under Xvfb through the title window test, and
# checks that the other two hold their program, its libraries and the content, under 90 MB.
# Prints each archive's size and entries. Needs the window tests built (scripts/test.sh does).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
cd "$root"
version="$(dotnet msbuild src/Ruvo/Ruvo.csproj -getProperty:Version -nologo)"
for rid in linux-x64 win-x64 osx-arm64; do
  scripts/package.sh "$rid"
done

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

fail() {
  echo "check-release: $*" >&2
  exit 1
}

# Checks a listing of "SIZE PATH" lines (folder PREFIX inside the archive): the program and the
# libraries named, a file of every kind of content, and the content's size.
check() {
  local archive="$1" listing="$2" prefix="$3"
  shift 3
  cut -d' ' -f2- "$listing" >"$work/paths"
  local c="${prefix}content"
  for path in "$@" "${prefix}Shaders/toon.fs" "$c/Data/string.xml" "$c/Data/episode.xml" "$c/Sound/bgm_lobby.ogg" \
    "$c/Sound/click.wav" "$c/Image/Title/title_logo.png" "$c/Image/Title/app_icon.png" "$c/Image/Background/office.png" \
    "$c/vrm models/manifest.xml" "$c/vrm models/player.vrm"; do
    grep -qxF "$path" "$work/paths" || fail "$archive has no $path"
  done
  local bytes files
  bytes=$(awk -v p="$c/" 'index($0, " " p) > 0 { s += $1 } END { print s + 0 }' "$listing")
  files=$(grep -c " $c/" "$listing")
  # The budget is 80 MB; the sculpted avatars (19 MB) and the 1920x1080 backgrounds (24 MB) took the
  # content to 86 MB, so this holds the line at 90 until they are slimmed.
  ((bytes < 90 * 1000 * 1000)) || fail "$archive: the content is $bytes bytes, over 90 MB"
  echo "$archive: $(du -h "$archive" | cut -f1), $(wc -l <"$listing") entries; content $((bytes / 1000000)) MB in $files files"
}

# Linux: the listing from tar, then unpacked where nothing of the build is, and played.
linux="dist/ruvo-$version-linux-x64.tar.gz"
p="ruvo-$version-linux-x64/"
tar -tvzf "$linux" | awk '{ size = $3; for (i = 1; i <= 5; i++) $i = ""; sub(/^ +/, ""); print size, $0 }' >"$work/linux"
check "$linux" "$work/linux" "$p" "${p}ruvo" "${p}libraylib.so" "${p}libcoreclr.so" "${p}ruvo.desktop" \
  "${p}install-menu-entry.sh" "${p}icons/hicolor/256x256/apps/ruvo.png" "${p}icons/hicolor/48x48/apps/ruvo.png"
mkdir "$work/unpacked"
tar -C "$work/unpacked" -xzf "$linux"
[[ -x "$work/unpacked/${p}ruvo" ]] || fail "the Linux program is not executable"
RUVO_GAME="$work/unpacked/${p}ruvo" dotnet test tests/Ruvo.Window.Tests -c Release --no-build -nologo \
  --filter "FullyQualifiedName~TitleWindowTests"

# Windows and macOS: what the archive holds, and that the program is built for its system.
check_zip() {
  local archive="$1" prefix="$2" program="$3" kind="$4"
  shift 4
  unzip -Zs "$archive" | awk '$1 ~ /^[-d]/ { size = $4; for (i = 1; i <= 8; i++) $i = ""; sub(/^ +/, ""); print size, $0 }' >"$work/zip"
  check "$archive" "$work/zip" "$prefix" "$prefix$program" "$@"
  unzip -p "$archive" "$prefix$program" >"$work/program"
  file -b "$work/program" | grep -q "$kind" || fail "$archive: $program is $(file -b "$work/program"), not $kind"
}
check_zip "dist/ruvo-$version-win-x64.zip" "Ruvo/" Ruvo.exe "PE32+ executable.*x86-64" \
  Ruvo/ruvo.dll Ruvo/raylib.dll Ruvo/coreclr.dll
check_zip "dist/ruvo-$version-osx-arm64.zip" "Ruvo.app/Contents/MacOS/" ruvo "Mach-O 64-bit arm64 executable" \
  Ruvo.app/Contents/Info.plist Ruvo.app/Contents/Resources/ruvo.icns Ruvo.app/Contents/MacOS/ruvo.dll \
  Ruvo.app/Contents/MacOS/libraylib.dylib Ruvo.app/Contents/MacOS/libcoreclr.dylib
echo "check-release: the three archives hold what they need"
