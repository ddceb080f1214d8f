#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to 'dotnet test', as in: ./test.sh --filter JumpBall
# The plain run, which CI makes, checks the layout of every file with every rule of 'dotnet format'. A run with --filter is the
# quick loop: it checks only the whitespace of the C# files that differ from main (or, outside a clone that has main, of all of
# them), which is where 'dotnet format' finds anything in this tree; the analyzers run in the build either way.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}" "${virtual_screen_packages[@]}" xdotool
cd "$root"
dotnet build Brickyard.slnx --verbosity quiet --tl:off -clp:NoSummary
# The tree stays as 'dotnet format' leaves it; run 'dotnet format Brickyard.slnx' to mend what this finds.
unformatted() { echo "The code is not formatted: 'dotnet format Brickyard.slnx' mends it." >&2; exit 1; }
# And no line of C# is longer than .editorconfig allows.
check_lengths() {
    local long
    long=$(long_lines "$@")
    [ -z "$long" ] || { echo "$long" >&2; echo "These lines are longer than max_line_length in .editorconfig: wrap them." >&2; exit 1; }
}
if [[ " $* " == *" --filter "* ]]; then
    if base=$(git merge-base HEAD main 2>/dev/null); then
        mapfile -t changed < <({ git diff --name-only --diff-filter=d "$base" -- '*.cs'
            git ls-files --others --exclude-standard -- '*.cs'; } | sort -u)
        [ ${#changed[@]} -eq 0 ] ||
            dotnet format whitespace --folder --verify-no-changes --verbosity quiet --include "${changed[@]}" || unformatted
        check_lengths "${changed[@]}"
    else
        dotnet format whitespace --folder --verify-no-changes --verbosity quiet --exclude artifacts || unformatted
        check_lengths $(find src tools tests -name '*.cs' -not -path '*/obj/*' -not -path '*/bin/*' | sort)
    fi
else
    dotnet format Brickyard.slnx --verify-no-changes --no-restore --verbosity quiet || unformatted
    if sources=$(git ls-files -- '*.cs' 2>/dev/null) && [ -n "$sources" ]; then
        mapfile -t sources <<<"$sources"
    else
        mapfile -t sources < <(find src tools tests -name '*.cs' -not -path '*/obj/*' -not -path '*/bin/*' | sort)
    fi
    check_lengths "${sources[@]}"
fi
dotnet test Brickyard.slnx --configuration Release --no-build --tl:off "$@"
