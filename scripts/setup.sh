#!/usr/bin/env bash
# Installs what the game needs on Debian or Ubuntu, only what is missing.
# Usage: scripts/setup.sh [--tests]
set -euo pipefail

# The build renders the story pictures in a window: Xvfb gives it one where there is no display;
# it encodes the music with the Vorbis encoder of vorbis-tools.
packages=(fonts-nanum xvfb vorbis-tools)
if [[ "${1:-}" == "--tests" ]]; then
  # xdotool and xprop (x11-utils) look at the window from outside. The WebDAV store is tested
  # against Apache's mod_dav; the binary package starts no system service.
  packages+=(xdotool x11-utils apache2-bin apache2-utils)
  # The story compiler and its tests.
  packages+=(python3)
fi

missing=()
for p in "${packages[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
# Raylib's window needs GL and X libraries; Mesa gives software GL where no GPU is.
for p in libgl1 libglx-mesa0 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2t64; do
  if ! dpkg -s "$p" >/dev/null 2>&1; then
    # libasound2t64 is called libasound2 on older releases.
    if [[ "$p" == libasound2t64 ]] && dpkg -s libasound2 >/dev/null 2>&1; then continue; fi
    missing+=("$p")
  fi
done

if ! command -v dotnet >/dev/null 2>&1; then
  missing+=(dotnet-sdk-10.0)
fi

if ((${#missing[@]})); then
  sudo_cmd=()
  [[ $(id -u) -ne 0 ]] && sudo_cmd=(sudo)
  echo "setup: installing ${missing[*]}"
  "${sudo_cmd[@]}" apt-get update -qq
  # Package names differ a little between releases; install what this release has.
  available=()
  for p in "${missing[@]}"; do
    if apt-cache show "$p" >/dev/null 2>&1; then
      available+=("$p")
    elif [[ "$p" == libasound2t64 ]] && apt-cache show libasound2 >/dev/null 2>&1; then
      available+=(libasound2)
    else
      echo "setup: $p is not available on this system"
    fi
  done
  if ((${#available[@]})); then
    DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq "${available[@]}" >/dev/null
  fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "setup: the .NET 10 SDK is needed and could not be installed from this system's packages." >&2
  echo "       Install it as described at https://dot.net and run this again." >&2
  exit 1
fi
