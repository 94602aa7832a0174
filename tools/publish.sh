#!/usr/bin/env bash
# Publishes self-contained ReadyToRun builds to artifacts/dist/RUNTIME. Usage: tools/publish.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
dotnet restore src/Vemba.Desktop --verbosity quiet
packages=$(dotnet msbuild src/Vemba.Desktop -getProperty:NuGetPackageRoot)

# Every package in the build, as name/version. The font is embedded, so the build's own list does not have it.
shipped_packages() {
    sed -nE 's|^ +"(runtimepack\.)?([^"/]+/[0-9][^"/]*)": \{.*|\2|p' "$1/Vemba.deps.json" | grep -v '^Vemba'
    sed -nE 's|.*"(Uno.Fonts.Roboto)" Version="([^"]+)".*|\1/\2|p' Directory.Packages.props
}

# Names each package's authors and licence, and copies the notices that it carries.
write_notices() {
    local notices=$1/licences package folder
    cp -R tools/licences "$notices"
    for package in $(shipped_packages "$1" | sort -u); do
        folder=$packages/$(echo "$package" | LC_ALL=C tr '[:upper:]' '[:lower:]')
        printf '\n%s\n' "$package"
        sed -nE 's#.*<(authors|copyright|license)( [^>]*)?>([^<]*)<.*#    \1: \3#p' "$folder"/*.nuspec
        find "$folder" -maxdepth 1 -type f \( -iname 'licen[sc]e*' -o -iname '*notice*' -o -iname 'ofl*' \) | while read -r file; do
            mkdir -p "$notices/${package%/*}"
            cp "$file" "$notices/${package%/*}/"
        done
    done >>"$notices/README.txt"
}

for runtime in "$@"; do
    out=artifacts/dist/$runtime
    rm -rf "$out"
    dotnet publish src/Vemba.Desktop --nologo --verbosity quiet --configuration Release --runtime "$runtime" --self-contained \
        --output "$out" -p:PublishReadyToRun=true
    write_notices "$out"
    echo "Published $out ($(du -sh "$out" | cut -f1))"
done
