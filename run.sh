#!/usr/bin/env bash
# Builds the game and starts it. Arguments are passed on: try ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/requirements.sh"

require "${TO_PLAY[@]}"
dotnet build "$root/src/Morvex.Desktop" --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary >&2
exec dotnet "$root/artifacts/bin/Morvex.Desktop/release/Morvex.Desktop.dll" "$@"
