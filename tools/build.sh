# Shared by ./play and ./playtest.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build_if_stale FOLDER PROJECT: even a build with nothing to do takes seconds, so file dates are asked first.
build_if_stale() {
    local stamp="$root/artifacts/bin/$2/release/.built" output
    if [[ -e "$stamp" && -z "$(find "$root"/{src,tools,*.props} -newer "$stamp" -print -quit)" ]]; then
        return
    fi

    [[ ! -t 2 ]] || echo "Building..." >&2
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.next"
    if ! output=$(cd "$root" && dotnet build "$1" -c Release -v quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    mv -f "$stamp.next" "$stamp" 2> /dev/null || true
}
