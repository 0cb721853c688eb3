# Shared by the entry points, which set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Kardovan needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# quietly build|publish PATH: a Release build, or a build and a publish, silent unless it fails.
quietly() {
  local log
  log=$(dotnet "$1" "$2" -c Release -v quiet -clp:NoSummary 2>&1) || { sort -u <<<"$log" >&2; exit 1; }
}

# build PATH. KARDOVAN_BUILT=1 says that it has been done already.
build() {
  [ -n "${KARDOVAN_BUILT:-}" ] || quietly build "$1"
}

# run PROJECT FOLDER [ARGUMENTS]: from its publish, which holds the machine code made ahead. A publish with nothing
# changed writes nothing there, so that another game or tool may be running from it meanwhile.
run() {
  [ -n "${KARDOVAN_BUILT:-}" ] || quietly publish "$root/$2/$1"
  exec dotnet "$root/artifacts/publish/$1/release/$1.dll" "${@:3}"
}
