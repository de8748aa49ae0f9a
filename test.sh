#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test and check.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

playtest() { dotnet run --configuration Release --no-build --project tools/Brimlane.Playtest -- "$@"; }

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build --configuration Release --nologo
dotnet format --verify-no-changes --no-restore
dotnet test --configuration Release --no-build --nologo
playtest content
playtest saves
playtest career
playtest career --rider person --full
playtest monkey
