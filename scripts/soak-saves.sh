#!/usr/bin/env bash
# kill -9 at random moments during 1,000 save transactions of one action, written behind as the
# window writes them; prints the loads that succeed, the pairs that mismatch and the disk's lag.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh
dotnet build bench/Ruvo.Bench -c Release -v quiet -nologo
exec dotnet bench/Ruvo.Bench/bin/Release/net10.0/Ruvo.Bench.dll save-soak
