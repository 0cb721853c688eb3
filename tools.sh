#!/usr/bin/env bash
# The makers' commands. Without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/build.sh"
run Kardovan.Tools tools "$@"
