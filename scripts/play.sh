#!/usr/bin/env bash
# Sets up what is missing, builds the game and starts it. Extra arguments go to the game.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh
dotnet build src/Ruvo -c Release -v quiet -nologo
exec dotnet src/Ruvo/bin/Release/net10.0/ruvo.dll "$@"
