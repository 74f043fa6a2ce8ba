#!/usr/bin/env bash
# Builds the game and starts it. Arguments are passed on: try ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/requirements.sh"

require "${TO_PLAY[@]}"
report=$(dotnet build "$root/src/Morvex.Desktop" --configuration Release --verbosity quiet 2>&1) || { echo "$report" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Morvex.Desktop/release/Morvex.Desktop.dll" "$@"
