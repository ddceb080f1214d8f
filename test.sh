#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to 'dotnet test', as in: ./test.sh --filter JumpBall
# Between the two, scripts/check.sh checks the layout of the code. The plain run, which CI makes, checks every file with every
# rule of 'dotnet format'. A run with --filter is the quick loop: it checks only the whitespace of the C# files that differ from
# main; the analyzers run in the build either way.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}" "${virtual_screen_packages[@]}" xdotool
cd "$root"
dotnet build Brickyard.slnx --verbosity quiet --tl:off -clp:NoSummary
if [[ " $* " == *" --filter "* ]]; then scripts/check.sh --changed; else scripts/check.sh; fi
dotnet test Brickyard.slnx --configuration Release --no-build --tl:off "$@"
