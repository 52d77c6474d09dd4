# What the scripts in the root folder share. Source it; it leaves the working directory alone.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
# The game needs no language data, and this way the SDK runs on a machine that has none.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

quietly=(-v quiet --disable-build-servers)
without_style_checks=-p:RunAnalyzers=false
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)
virtual_display_packages=(xvfb xauth)

fail() {
    echo "$1" >&2
    exit 1
}

# need_packages NAME...: on Debian and its kin, installs those that are missing, or says how to.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed name missing=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for name; do
        grep -qxF "$name installed" <<<"$installed" || missing+=("$name")
    done
    ((${#missing[@]})) || return 0

    local install="apt-get update && apt-get install -y --no-install-recommends ${missing[*]}"
    local run=(env DEBIAN_FRONTEND=noninteractive sh -c "$install")
    ((EUID == 0)) || run=(sudo -n "${run[@]}")
    echo "Installing ${missing[*]}" >&2
    "${run[@]}" >/dev/null 2>&1 || fail "That did not work. Please run: sudo sh -c '$install'"
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "Zorvane is built with the .NET 10 SDK, and there is no 'dotnet' on the PATH."
}

# build_if_stale FOLDER: builds that project for release into artifacts/FOLDER, unless no source has changed since the
# last time. It is compiled to machine code ahead, which halves its start, wherever that compiler is to be had.
build_if_stale() {
    need_dotnet
    local stamp="$root/artifacts/$1.built" lock
    is_fresh "$stamp" && return
    mkdir -p "$root/artifacts/$1"

    # Tools started together build once: the others wait for that build, then find it done.
    if command -v flock >/dev/null; then
        exec {lock}>"$stamp.lock"
        flock "$lock"
        is_fresh "$stamp" && { exec {lock}>&-; return; }
    fi

    echo "Building..." >&2
    # Stamped before the build, so that a file saved meanwhile counts as changed.
    touch "$stamp.next"
    local output publish=(dotnet publish "$1" -o "artifacts/$1" "${quietly[@]}" "$without_style_checks"
        -p:PublishSelfContained=false -p:ArtifactsPivots=play)
    output=$(cd "$root" && { "${publish[@]}" || "${publish[@]}" -p:PublishReadyToRun=false; } 2>&1) || fail "$output"
    mv "$stamp.next" "$stamp"
    [[ -z ${lock:-} ]] || exec {lock}>&-
}

# is_fresh STAMP: no source has changed since that stamp was made.
is_fresh() {
    [[ -e $1 && -z $(find "$root"/{src,tools,*.props,global.json} -newer "$1" -print -quit) ]]
}
