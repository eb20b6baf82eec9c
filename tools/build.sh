# Shared by ./play and ./playtest.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# publish_if_stale FOLDER PROJECT: even a build with nothing to do takes seconds, so file dates are asked first.
# Code is compiled ahead of time, or everything that happens for the first time would stutter.
publish_if_stale() {
    published="$root/artifacts/publish/$2/release"
    local stamp="$published/.built" output
    if [[ -e "$stamp" && -z "$(find "$root"/{src,tools,*.props} -newer "$stamp" -print -quit)" ]]; then
        return
    fi

    [[ ! -t 2 ]] || echo "Building..." >&2
    mkdir -p "$published"
    touch "$stamp.next"
    local publish=(dotnet publish "$1" -c Release -v quiet)

    # The ahead-of-time compiler is a download that not every platform has; the game runs without it.
    if ! output=$(cd "$root" && { "${publish[@]}" -p:PublishReadyToRun=true > /dev/null || "${publish[@]}"; } 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    mv -f "$stamp.next" "$stamp" 2> /dev/null || true
}
