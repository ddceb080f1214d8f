# Shared by run.sh, test.sh, playtest.sh and scripts/check.sh. All that it says goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri fontconfig fonts-quicksand fonts-wqy-microhei)
virtual_screen_packages=(xvfb xauth)

command -v dotnet >/dev/null || { echo "Brickyard needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2; exit 1; }

# Installs those of the named packages that are missing. Does nothing outside Debian and its kin.
install_missing() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local missing=() package sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing missing packages: ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    { "${sudo[@]}" apt-get update -qq &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } </dev/null >&2 ||
        echo "They could not be installed; going on without them." >&2
}

# The path of a project's built program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# Prints the lines of the given C# files that are longer than .editorconfig's max_line_length, as "path:line:text", but for
# those that scripts/long-lines.txt lists as "path<TAB>text": data inside literals that span lines, and the few lines that
# have no safe place to break. Prints nothing when every line keeps to the limit.
long_lines() {
    local limit found path rest allowed="$root/scripts/long-lines.txt"
    limit=$(sed -n 's/^max_line_length *= *//p' "$root/.editorconfig" | head -n 1)
    [ $# -gt 0 ] || return 0
    # grep's 1 says only that no line is too long; a script that runs with pipefail must not take it for a failure.
    (cd "$root" && LC_ALL=C.UTF-8 grep -nE "^.{$((limit + 1)),}" -- "$@" /dev/null || [ $? -eq 1 ]) | while IFS= read -r found; do
        path=${found%%:*} rest=${found#*:}
        grep -qxF -- "$path"$'\t'"${rest#*:}" "$allowed" 2>/dev/null || echo "$found"
    done
}

# Each baked file's name, size and time. The programs read a copy of them that only a build makes.
baked() { find "$root/artifacts/content" -type f -printf '%P %s %T@\n' 2>/dev/null | sort; }

# Builds the project in the given folder, unless no source has changed since this last did and the baked content is as that
# build left it (a bake run by itself, or the content deleted to bake it afresh, calls for a build). The stamp holds the content
# as it was, and its time is that at which the build started, so that a source saved during the build is newer.
build() {
    local stamp="$root/artifacts/stamps/${1//\//-}"
    if [ -e "$stamp" ] && [ -z "$(find "$root"/{src,tools,assets} "$root"/Directory.* -newer "$stamp" -print -quit)" ] &&
        [ "$(baked)" = "$(cat "$stamp")" ]; then
        return 0
    fi
    echo "Building..." >&2
    mkdir -p "$root/artifacts/stamps"
    touch "$stamp.started"
    dotnet build "$root/$1" --verbosity quiet --tl:off -clp:ErrorsOnly </dev/null >&2
    baked >"$stamp.baked"
    touch -r "$stamp.started" "$stamp.baked"
    mv "$stamp.baked" "$stamp"
    rm "$stamp.started"
}
