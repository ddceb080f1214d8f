#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to 'dotnet test', as in: ./test.sh --filter JumpBall
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}" "${virtual_screen_packages[@]}" xdotool
cd "$root"
dotnet build Brickyard.slnx --verbosity quiet --tl:off -clp:NoSummary
# The tree stays as 'dotnet format' leaves it; run 'dotnet format Brickyard.slnx' to mend what this finds.
dotnet format Brickyard.slnx --verify-no-changes --no-restore --verbosity quiet ||
    { echo "The code is not formatted: 'dotnet format Brickyard.slnx' mends it." >&2; exit 1; }
dotnet test Brickyard.slnx --configuration Release --no-build --tl:off "$@"
