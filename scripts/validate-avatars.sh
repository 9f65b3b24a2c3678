#!/usr/bin/env bash
# Generates the avatars as VRM 1.0 and as VRM 0.x and checks every file with the Khronos glTF
# validator. Usage: scripts/validate-avatars.sh [OUT_DIR]   (default: a fresh temporary folder)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-$(mktemp -d)}"
artifacts="${RUVO_ARTIFACTS:-$out/artifacts}"

(cd "$root/tools/validator" && { [ -d node_modules/gltf-validator ] || npm ci --no-audit --no-fund; })
dotnet build "$root/tools/Ruvo.ContentGen" -c Release --artifacts-path "$artifacts" -nologo -v quiet
gen="$artifacts/bin/Ruvo.ContentGen/release/ruvo-contentgen.dll"
for version in vrm1 vrm0; do
  flag=""; [ "$version" = vrm0 ] && flag="--vrm0"
  dotnet "$gen" avatars --data "$root/content/Data" --manifest "$root/content/vrm models/manifest.xml" --out "$out/$version" $flag
done
node "$root/tools/validator/validate.mjs" "$out/vrm1" "$out/vrm0"
