# Shared by the entry points, which set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Kardovan needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# build PATH: silent unless it fails. KARDOVAN_BUILT=1 says that it has been done already.
build() {
  [ -z "${KARDOVAN_BUILT:-}" ] || return 0
  local log
  log=$(dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1) || { sort -u <<<"$log" >&2; exit 1; }
}

# run PROJECT FOLDER [ARGUMENTS]
run() {
  build "$root/$2/$1"
  exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:3}"
}
