#!/usr/bin/env bash
# Runs every test. The long ones run side by side, and each one's output is shown when it ends.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/build.sh"
cd "$root"

# The real window is tested on a virtual screen with a software renderer.
needed=(xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 curl)
missing=()
if command -v dpkg-query >/dev/null; then
  for package in "${needed[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
fi
if [ ${#missing[@]} -gt 0 ]; then
  echo "Installing from Debian, for the test of the real window: ${missing[*]}"
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

build Kardovan.slnx
[ -n "${KARDOVAN_BUILT:-}" ] || quietly publish tools/Kardovan.Tools
export KARDOVAN_BUILT=1
logs=artifacts/output/test
rm -rf "$logs" && mkdir -p "$logs"

names=() jobs=()
start() {
  names+=("$1")
  "${@:2}" >"$logs/$1.log" 2>&1 &
  jobs+=($!)
}

start check ./tools.sh check
start export ./tools.sh export --check
start screens-en ./tools.sh screens --language en
start screens-de ./tools.sh screens --language de
start autoplay ./tools.sh autoplay --sample --jobs 2
start career ./tools.sh autoplay --career
# The monkey plays 400,000 inputs in eight runs of ten games, on the seeds 1 to 80: one seed to a game of 5,000 inputs.
for first in 1 11 21 31 41 51 61 71; do
  start "monkey-$first" ./tools.sh monkey --seed "$first" --inputs 50000
done
start kills ./tools.sh kills --count 20
start damage ./tools.sh damage --count 150
start unit dotnet test tests/Kardovan.Tests -c Release --no-build

# A build and a publish with nothing changed leave every file where the game and the tools run from as it was: a copy
# removes a file before it writes it again, so a game or tool loading it then would find none or half of one.
unchanged_build() {
  local projects=(src/Kardovan.Desktop tools/Kardovan.Tools) folders=(artifacts/{bin,publish}/Kardovan.{Desktop,Tools})
  local before after project rewritten
  # Each file with what a copy changes: a new file, or the same one written again.
  files() { find "${folders[@]}" -type f -printf '%p %i %s %T@ %C@\n' | sort; }
  for project in "${projects[@]}"; do quietly publish "$project"; done
  before=$(files)
  for project in "${projects[@]}"; do
    quietly build "$project"
    quietly publish "$project"
  done
  after=$(files)
  rewritten=$(comm -13 <(echo "$before") <(echo "$after") | cut -d' ' -f1)
  if [ -n "$rewritten" ]; then
    echo "A build and a publish with nothing changed wrote again:"
    echo "$rewritten"
    return 1
  fi
  echo "A build and a publish with nothing changed wrote none of the $(wc -l <<<"$after") files in ${folders[*]}."
}
start unchanged-build unchanged_build

failed=()
finish() {
  for i in "${!jobs[@]}"; do
    wait "${jobs[$i]}" || failed+=("${names[$i]}")
    printf '\n== %s\n' "${names[$i]}"
    cat "$logs/${names[$i]}.log"
  done
  names=() jobs=()
}
finish

# The window runs in real time, so it has the machine to itself.
start window xvfb-run -a -s '-screen 0 1280x720x24' ./tools.sh window
finish

echo
[ ${#failed[@]} = 0 ] || { echo "FAILED: ${failed[*]}"; exit 1; }
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 passed, \1 failed/p' "$logs/unit.log"
