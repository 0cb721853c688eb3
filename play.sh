#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/build.sh"
[ -d "$root/artifacts/publish/Kardovan.Desktop" ] || echo "Building Kardovan for the first time..."
run Kardovan.Desktop src
