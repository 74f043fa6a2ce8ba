#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments are passed on to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source tools/requirements.sh

require "${TO_PLAY[@]}" "${TO_TEST[@]}"
dotnet build --configuration Release --verbosity quiet --nologo

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
dotnet format --verify-no-changes --no-restore || { echo "Run 'dotnet format' to mend the above."; status=1; }
run=(dotnet test --configuration Release --no-build --nologo --logger trx --results-directory "$results" --blame-hang-timeout 15m
  --blame-hang-dump-type none)
if (($#)); then
  "${run[@]}" "$@" || status=1
else
  # The tests that load the whole machine come last, one at a time, so that none of them runs beside a test that counts time: one
  # project after another, as the projects of one run would run side by side.
  "${run[@]}" --filter 'Load!=Flood' || status=1
  for project in tests/*/*.csproj; do
    "${run[@]}" "$project" --filter 'Load=Flood' -- xUnit.ParallelizeTestCollections=false || status=1
  done
fi

total() {
  find "$results" -name '*.trx' -exec sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" {} + | awk '{ sum += $1 } END { print sum + 0 }'
}

echo "$(total passed) passed, $(total failed) failed"
exit "$status"
