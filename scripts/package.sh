#!/usr/bin/env bash
# Builds a self-contained release of the game for one system, into dist/:
#   scripts/package.sh RID      RID: linux-x64, linux-arm64, win-x64, osx-x64 or osx-arm64
# Linux:   dist/ruvo-VERSION-RID.tar.gz, a folder with the program, a desktop entry and its icons.
# Windows: dist/ruvo-VERSION-RID.zip, a folder with Ruvo.exe.
# macOS:   dist/ruvo-VERSION-RID.zip, holding Ruvo.app.
# The content tools run on this machine whatever the target; the player needs no .NET.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
cd "$root"

rid="${1:-}"
case "$rid" in
  linux-x64 | linux-arm64 | win-x64 | osx-x64 | osx-arm64) ;;
  *)
    echo "usage: scripts/package.sh linux-x64|linux-arm64|win-x64|osx-x64|osx-arm64" >&2
    exit 2
    ;;
esac

scripts/setup.sh
version="$(dotnet msbuild src/Ruvo/Ruvo.csproj -getProperty:Version -nologo)"
name="ruvo-$version-$rid"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# The icons first: the Windows program carries its icon inside.
dotnet build tools/Ruvo.ContentGen -c Release -v quiet -nologo
dotnet tools/Ruvo.ContentGen/bin/Release/net10.0/ruvo-contentgen.dll app-icon --out "$work/icons" >/dev/null

publish="$work/publish"
extra=()
[[ "$rid" == win-* ]] && extra+=("-p:ApplicationIcon=$work/icons/ruvo.ico")
# ReadyToRun: compiled ahead for the target, so the first frames are not spent compiling.
dotnet publish src/Ruvo -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true "${extra[@]}" \
  -o "$publish" -v quiet -nologo
rm -f "$publish"/*.pdb

mkdir -p dist
archive=""
case "$rid" in
  linux-*)
    folder="$work/$name"
    mv "$publish" "$folder"
    for png in "$work"/icons/ruvo-*.png; do
      size="${png##*/ruvo-}"
      size="${size%.png}"
      mkdir -p "$folder/icons/hicolor/${size}x${size}/apps"
      cp "$png" "$folder/icons/hicolor/${size}x${size}/apps/ruvo.png"
    done
    cp packaging/linux/ruvo.desktop packaging/linux/install-menu-entry.sh "$folder/"
    archive="dist/$name.tar.gz"
    tar -C "$work" -czf "$archive" "$name"
    ;;
  win-*)
    folder="$work/Ruvo"
    mv "$publish" "$folder"
    # The program finds its ruvo.dll by the name built into it, not by its own file name.
    mv "$folder/ruvo.exe" "$folder/Ruvo.exe"
    archive="dist/$name.zip"
    rm -f "$archive"
    (cd "$work" && zip -qr -9 "$root/$archive" Ruvo)
    ;;
  osx-*)
    app="$work/Ruvo.app/Contents"
    mkdir -p "$app/Resources"
    mv "$publish" "$app/MacOS"
    cp "$work/icons/ruvo.icns" "$app/Resources/ruvo.icns"
    sed "s/@VERSION@/$version/g" packaging/macos/Info.plist >"$app/Info.plist"
    archive="dist/$name.zip"
    rm -f "$archive"
    # zip keeps the program's executable bit, which the Finder honours when it unpacks.
    (cd "$work" && zip -qr -9 -y "$root/$archive" Ruvo.app)
    ;;
esac
echo "$archive: $(du -h "$archive" | cut -f1)"
