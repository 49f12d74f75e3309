# Sourced by ./run and .ci/run: ensure_system_packages PACKAGE... installs the Debian packages that this machine
# lacks, as root directly or else through sudo, saying what it installs; when it cannot, it says what to install.
# Its status is non-zero while any of them is still missing. Everything it says goes to standard error.
ensure_system_packages() {
    if ! command -v dpkg-query >/dev/null 2>&1; then
        echo "Tarmac: cannot check the system packages here (no dpkg-query); the Debian names of what it needs: $*" >&2
        return 0
    fi

    local missing=() package
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q " installed$" || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    local how="apt-get install ${missing[*]}"
    local as_root=()
    if [ "$(id -u)" -ne 0 ]; then
        if ! command -v sudo >/dev/null 2>&1; then
            echo "Tarmac: these system packages are missing: ${missing[*]}; install them as root: $how" >&2
            return 1
        fi
        as_root=(sudo)
        how="sudo $how"
    fi

    echo "Tarmac: installing the missing system packages: ${missing[*]}" >&2
    local log
    log=$(mktemp)
    if "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -qq >"$log" 2>&1 \
        && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >>"$log" 2>&1; then
        rm -f "$log"
        return 0
    fi

    tail -n 15 "$log" >&2
    rm -f "$log"
    echo "Tarmac: could not install ${missing[*]}; install them yourself: $how" >&2
    return 1
}
