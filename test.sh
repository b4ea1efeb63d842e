#!/usr/bin/env bash
# Checks everything: formatting, the build, every test, and the published game in a real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs, then what it takes to play it on a machine without a screen.
packages=(libx11-6 libgl1 libxcursor1 libxi6 libxrandr2 libxinerama1 libgl1-mesa-dri xvfb xdotool)

install_missing_packages() {
    if ! command -v dpkg-query >/dev/null; then
        echo "This is not Debian; the window tests need the likes of: ${packages[*]}"
        return
    fi

    local package missing=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Ends with the sum of all test runs, however far the script got.
finish() {
    local status=$? passed failed
    passed=$(count passed) failed=$(count failed)
    rm -rf "$scratch"
    # A step that broke before or between the tests counts as one failure.
    ((status == 0 || failed > 0)) || failed=1
    echo "$passed passed, $failed failed"
}

count() {
    find "$scratch" -maxdepth 1 -name '*.trx' -exec sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" {} + |
        awk '{ sum += $1 } END { print sum + 0 }'
}

run_tests() {
    dotnet test -c Release --no-build --filter "$2" --results-directory "$scratch" --logger "trx;LogFileName=$1.trx" \
        -- RunConfiguration.TreatNoTestsAsError=true
}

test_published_game() {
    dotnet publish src/Crumbfall.Desktop --self-contained --artifacts-path "$scratch/build" -o "$scratch/game" &&
        CRUMBFALL_EXECUTABLE="$scratch/game/crumbfall" run_tests published 'FullyQualifiedName~.Desktop.WindowTests'
}

scratch=$(mktemp -d)
trap finish EXIT

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

# A process holds one engine at a time, so the tests run side by side in three.
run_tests headless 'FullyQualifiedName!~.Desktop.' &
runs=($!)
run_tests desktop 'FullyQualifiedName~.Desktop.&FullyQualifiedName!~.Desktop.WindowTests' &
runs+=($!)
test_published_game &
runs+=($!)

status=0
for run in "${runs[@]}"; do
    wait "$run" || status=1
done
exit $status
