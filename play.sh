#!/usr/bin/env bash
# Builds Brimlane and runs it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/system-packages.sh"

install_missing "${GAME_PACKAGES[@]}"
if ! output=$(dotnet build "$root/src/Brimlane.Desktop" --configuration Release --nologo --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Brimlane.Desktop/release/Brimlane.dll" "$@"
