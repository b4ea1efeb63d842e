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

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build

published=$(mktemp -d)
trap 'rm -rf "$published"' EXIT
dotnet publish src/Crumbfall.Desktop --self-contained --artifacts-path "$published/build" -o "$published/game"
CRUMBFALL_EXECUTABLE="$published/game/crumbfall" dotnet test -c Release --no-build --filter Desktop.WindowTests
