#!/usr/bin/env bash
# Drives the game from outside: see docs/playtest.md.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}" "${virtual_screen_packages[@]}"
build tools/playtest
exec dotnet "$(program Brickyard.Playtest)" "$@"
