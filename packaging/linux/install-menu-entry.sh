#!/bin/sh
# Adds Ruvo to the desktop's application menu for this user, pointing at this folder; run it
# again after moving the folder. Nothing outside ~/.local/share is touched.
set -eu
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications"
mkdir -p "$data/icons"
cp -R "$here/icons/hicolor" "$data/icons/"
sed "s|^Exec=ruvo$|Exec=\"$here/ruvo\"|" "$here/ruvo.desktop" >"$data/applications/ruvo.desktop"
echo "Ruvo is in the application menu (entry: $data/applications/ruvo.desktop)."
