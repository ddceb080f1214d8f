#!/usr/bin/env bash
# Plays Brickyard. Options: --data DIR, --settings FILE.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}"
build src/desktop
exec dotnet "$(program Brickyard.Desktop)" "$@"
