#!/usr/bin/env bash
# The checks of the code's layout that test.sh makes before it runs the tests. With --changed it is the quick loop's: only the
# whitespace of the C# files that differ from main (or, outside a clone that has main, of all of them), which is where
# 'dotnet format' finds anything in this tree. Without it, every file with every rule, which needs the solution restored.
# Either way no line of C# may be longer than .editorconfig's max_line_length, but for those in scripts/long-lines.txt.
# When all is well it says in one line what it checked and on how many files; otherwise what is wrong and how to mend it, and
# it exits with 1.
set -eo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

unformatted() { echo "The code is not formatted: 'dotnet format Brickyard.slnx' mends it." >&2; exit 1; }

check_lengths() {
    local long
    long=$(long_lines "$@")
    [ -z "$long" ] || { echo "$long" >&2; echo "These lines are longer than max_line_length in .editorconfig: wrap them." >&2; exit 1; }
}

# Every C# source of the tree: those that git knows, or outside a clone all that are not built.
all_sources() {
    git ls-files -- '*.cs' 2>/dev/null | grep . || find src tools tests -name '*.cs' -not -path '*/obj/*' -not -path '*/bin/*' | sort
}

if [ "$1" = --changed ]; then
    if base=$(git merge-base HEAD main 2>/dev/null); then
        mapfile -t changed < <({ git diff --name-only --diff-filter=d "$base" -- '*.cs'
            git ls-files --others --exclude-standard -- '*.cs'; } | sort -u)
        [ ${#changed[@]} -eq 0 ] ||
            dotnet format whitespace --folder --verify-no-changes --verbosity quiet --include "${changed[@]}" || unformatted
        check_lengths "${changed[@]}"
        echo "Checked the whitespace and line lengths of the C# files changed since main: ${#changed[@]}."
    else
        dotnet format whitespace --folder --verify-no-changes --verbosity quiet --exclude artifacts || unformatted
        mapfile -t sources < <(all_sources)
        check_lengths "${sources[@]}"
        echo "Checked the whitespace and line lengths of every C# file, as no main is there to compare with: ${#sources[@]}."
    fi
else
    dotnet format Brickyard.slnx --verify-no-changes --no-restore --verbosity quiet || unformatted
    mapfile -t sources < <(all_sources)
    check_lengths "${sources[@]}"
    echo "Checked every C# file with every rule of 'dotnet format', and their line lengths: ${#sources[@]}."
fi
